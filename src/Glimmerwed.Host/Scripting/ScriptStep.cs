namespace Glimmerwed.Host.Scripting;

public enum ScriptVerb { Wait, Frames, Click, ExpectText, ExpectActive, Screenshot, Type, Load, Key, Hover }

/// <summary>One line of a script: what to do, on what, with which value.</summary>
public sealed record ScriptStep(int Line, ScriptVerb Verb, string Target, string Value, string Source)
{
    public float Seconds => float.Parse(Value, System.Globalization.CultureInfo.InvariantCulture);
    public int Count => int.Parse(Value, System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>A script line that cannot be read.</summary>
public sealed class ScriptSyntaxException(string message) : Exception(message);
