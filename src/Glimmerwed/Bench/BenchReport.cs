using System.Globalization;

namespace Glimmerwed.App.Bench;

/// <summary>
/// Prints the benchmark's figures and budget verdicts as they come, one a line, in a form that reads
/// well and that a parent run can pick out of a child's output ("figure KEY VALUE UNIT  what it is").
/// </summary>
internal sealed class BenchReport(TextWriter output)
{
    public const string FigurePrefix = "figure ";
    public const string BudgetPrefix = "budget ";

    private readonly List<string> _budgets = new();
    private readonly Dictionary<string, double> _figures = new(StringComparer.Ordinal);

    public TextWriter Output => output;

    /// <summary>The budget lines so far, for the summary at the end.</summary>
    public IReadOnlyList<string> Budgets => _budgets;

    public bool AnyBudgetMissed { get; private set; }

    public void Section(string title)
    {
        output.WriteLine();
        output.WriteLine("== " + title);
        output.Flush();
    }

    public void Note(string text)
    {
        output.WriteLine("   " + text);
        output.Flush();
    }

    public void Figure(string key, double value, string unit, string what)
    {
        _figures[key] = value;
        output.WriteLine($"{FigurePrefix}{key} {Format(value)} {unit}  {what}");
        output.Flush();
    }

    public double? Get(string key) => _figures.TryGetValue(key, out var v) ? v : null;

    public void Budget(bool met, string text)
    {
        var line = $"{BudgetPrefix}{(met ? "PASS" : "MISS")} {text}";
        if (!met) AnyBudgetMissed = true;
        _budgets.Add(line);
        output.WriteLine(line);
        output.Flush();
    }

    private bool _childSummary;

    /// <summary>Takes over a child run's lines: its figures and budgets count as this run's own (its closing summary is left out).</summary>
    public void Relay(string line)
    {
        if (line == "== Budgets") _childSummary = true;
        if (_childSummary) return;
        output.WriteLine(line);
        if (line.StartsWith(BudgetPrefix, StringComparison.Ordinal))
        {
            _budgets.Add(line);
            if (line.StartsWith(BudgetPrefix + "MISS", StringComparison.Ordinal)) AnyBudgetMissed = true;
        }
        else if (line.StartsWith(FigurePrefix, StringComparison.Ordinal))
        {
            var parts = line.Split(' ', 4, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length >= 3 && double.TryParse(parts[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var v))
                _figures[parts[1]] = v;
        }
        output.Flush();
    }

    public static string Format(double value) =>
        Math.Abs(value) >= 100 || value == Math.Floor(value)
            ? value.ToString("0", CultureInfo.InvariantCulture)
            : value.ToString(Math.Abs(value) >= 10 ? "0.0" : "0.000", CultureInfo.InvariantCulture);
}
