using Ostrevan.Client.Models.Properties;

namespace Ostrevan.Client.Models.Agents;

/// <summary>The venues around a settled agent.</summary>
public sealed record PropertyAgentProperties(List<NearbyProperty> Properties);
