/*
 * Turns script text into a list of ScriptStep records that ScriptRunner later carries out against
 * a game. Parse walks the lines and hands each meaningful one to ParseLine, which splits off the
 * verb, checks its arguments and builds the step. Nothing here touches a game, so whether a named
 * object or scene exists is only found out when the step runs. The first malformed line throws
 * ScriptSyntaxException, so a caller gets either the whole script or no steps.
 */
using System.Globalization;

namespace Glimmerwed.Host.Scripting;

/// <summary>
/// Reads a script: one step a line, '#' starts a comment line, blank lines are skipped.
/// <code>
/// wait SECONDS | frames N | click NAME | expect-text NAME TEXT | expect-active NAME true|false
/// screenshot FILE | type TEXT | load SCENE | key [Shift+]KEY | hover NAME | hover off
/// </code>
/// Object names are one word; TEXT is the rest of the line, optionally in double quotes (to keep
/// leading or trailing spaces, or to expect an empty text with "").
/// </summary>
public static class ScriptParser
{
    public const string Usage =
        "wait SECONDS | frames N | click NAME | expect-text NAME TEXT | expect-active NAME true|false | screenshot FILE | type TEXT | load SCENE | key [Shift+]KEY | hover NAME | hover off";

    public static IReadOnlyList<ScriptStep> Parse(string source)
    {
        var steps = new List<ScriptStep>();
        var lines = source.Replace("\r\n", "\n").Split('\n');
        // Skipped lines still count, so i + 1 is the line's position in the source, as shown in
        // error messages and in the runner's output.
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            steps.Add(ParseLine(i + 1, line));
        }
        return steps;
    }

    /// <summary>
    /// Expects a trimmed, non-empty line, so the verb starts at index 0. Verbs are matched
    /// case-sensitively.
    /// </summary>
    private static ScriptStep ParseLine(int number, string line)
    {
        var (verbWord, rest) = SplitWord(line);
        switch (verbWord)
        {
            case "wait":
                // The number is only checked here; the step keeps the text, and ScriptStep.Seconds
                // parses it again with the same culture. An overlarge value such as 1e999 parses
                // to infinity and is refused.
                if (!float.TryParse(rest, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || s < 0 || float.IsInfinity(s))
                    throw Bad(number, line, "wait needs a number of seconds, 0 or more (e.g. 'wait 1.5')");
                return new ScriptStep(number, ScriptVerb.Wait, "", rest, line);
            case "frames":
                if (!int.TryParse(rest, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) || n < 0)
                    throw Bad(number, line, "frames needs a whole number, 0 or more (e.g. 'frames 10')");
                return new ScriptStep(number, ScriptVerb.Frames, "", rest, line);
            case "click":
                return new ScriptStep(number, ScriptVerb.Click, OneName(number, line, rest, "click NAME"), "", line);
            case "expect-text":
            {
                var (name, text) = SplitWord(rest);
                if (name.Length == 0) throw Bad(number, line, "expect-text needs an object name and a text (e.g. 'expect-text Counter 3')");
                // Unquoting comes after SplitWord's trim, so spaces inside the quotes survive:
                // Title " a " expects the text ' a '. A name with nothing after it expects an
                // empty text.
                return new ScriptStep(number, ScriptVerb.ExpectText, name, Unquote(text), line);
            }
            case "expect-active":
            {
                var (name, flag) = SplitWord(rest);
                if (name.Length == 0 || (flag != "true" && flag != "false"))
                    throw Bad(number, line, "expect-active needs an object name and true or false (e.g. 'expect-active Panel true')");
                return new ScriptStep(number, ScriptVerb.ExpectActive, name, flag, line);
            }
            case "screenshot":
                if (rest.Length == 0) throw Bad(number, line, "screenshot needs a file name (e.g. 'screenshot menu.png')");
                return new ScriptStep(number, ScriptVerb.Screenshot, "", Unquote(rest), line);
            case "type":
                if (rest.Length == 0) throw Bad(number, line, "type needs the text to type");
                return new ScriptStep(number, ScriptVerb.Type, "", Unquote(rest), line);
            case "load":
                return new ScriptStep(number, ScriptVerb.Load, OneName(number, line, rest, "load SCENE"), "", line);
            case "key":
            {
                var name = rest.StartsWith("Shift+", StringComparison.OrdinalIgnoreCase) ? rest[6..] : rest;
                // TryParse also accepts numbers, so the first-letter test refuses 'key 5'. An
                // empty name fails TryParse first, so name[0] is never read from an empty string.
                if (!Enum.TryParse<Key>(name, ignoreCase: true, out var key) || key == Key.None || !char.IsLetter(name[0]))
                    throw Bad(number, line, $"key needs a key name ({string.Join(", ", Enum.GetNames<Key>().Skip(1))}), optionally after 'Shift+'");
                // The enum's own spelling is stored because the runner parses it back
                // case-sensitively. A name shorter than rest means the Shift+ prefix was cut off.
                return new ScriptStep(number, ScriptVerb.Key, key.ToString(), name.Length == rest.Length ? "" : "shift", line);
            }
            case "hover":
                // "off" lets the pointer go; anything else is the button to rest it on.
                return new ScriptStep(number, ScriptVerb.Hover, OneName(number, line, rest, "hover NAME' or 'hover off"), "", line);
            default:
                throw Bad(number, line, $"unknown step '{verbWord}'; steps are: {Usage}");
        }
    }

    private static string OneName(int number, string line, string rest, string form)
    {
        if (rest.Length == 0 || rest.IndexOfAny([' ', '\t']) >= 0)
            throw Bad(number, line, $"expected '{form}' with one name");
        return rest;
    }

    private static (string Word, string Remainder) SplitWord(string s)
    {
        int space = s.IndexOfAny([' ', '\t']);
        // Trimming the remainder lets several spaces or tabs separate words; without a separator
        // the remainder is empty, never null.
        return space < 0 ? (s, "") : (s[..space], s[(space + 1)..].Trim());
    }

    /// <summary>
    /// Strips one outer pair of quotes; the length test leaves a lone quote character as it is.
    /// </summary>
    private static string Unquote(string s) =>
        s.Length >= 2 && s[0] == '"' && s[^1] == '"' ? s[1..^1] : s;

    private static ScriptSyntaxException Bad(int number, string line, string why) =>
        new($"line {number}: {why} (got '{line}')");
}
