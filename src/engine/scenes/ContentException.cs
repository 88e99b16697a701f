namespace Engine;

/// <summary>A mistake in a scene, template or asset. The message names the place.</summary>
public sealed class ContentException(string message) : Exception(message);
