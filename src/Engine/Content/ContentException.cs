namespace Engine;

/// <summary>A fault in content; the message names the file, the line and the field.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
