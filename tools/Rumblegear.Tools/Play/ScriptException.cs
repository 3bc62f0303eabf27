namespace Rumblegear.Tools;

/// <summary>A script's step could not be done, or what it expected did not come.</summary>
public sealed class ScriptException(string message) : Exception(message);
