namespace Api;

/// <summary>Marks the place of remote configuration in a scene; the settings are read on demand.</summary>
public sealed class RemoteConfigManager : Node;
