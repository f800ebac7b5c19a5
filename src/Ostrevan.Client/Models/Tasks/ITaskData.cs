namespace Ostrevan.Client.Models.Tasks;

/// <summary>A row of the task list.</summary>
public interface ITaskData;

public sealed record TaskHeader(string headerText) : ITaskData;
