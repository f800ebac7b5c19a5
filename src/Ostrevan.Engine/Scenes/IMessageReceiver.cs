namespace Ostrevan.Engine.Scenes;

/// <summary>A component that native code can reach through its object's name.</summary>
public interface IMessageReceiver
{
    void Receive(string message, string argument);
}
