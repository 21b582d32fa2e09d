namespace Glimmerwed.Host.Scripting;

/// <summary>How a script run ended: passed, or the step that failed and why.</summary>
public sealed record ScriptResult(bool Passed, int StepsRun, ScriptStep? FailedStep, string? Failure)
{
    public static ScriptResult Pass(int steps) => new(true, steps, null, null);
}

/// <summary>
/// Runs script steps against a game, stopping at the first step that fails with what it expected and
/// what it found. Expectations are checked at once; a script waits for what it expects with
/// 'wait' or 'frames' first.
/// </summary>
public sealed class ScriptRunner(IGameDriver driver, TextWriter output, string scriptName = "script")
{
    /// <summary>Where relative screenshot paths go (the script's own folder by default).</summary>
    public string BaseDirectory { get; init; } = Environment.CurrentDirectory;

    public ScriptResult Run(IReadOnlyList<ScriptStep> steps)
    {
        for (int i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            string? failure;
            try { failure = RunStep(step); }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                failure = $"the game failed: {e.GetBaseException().Message}";
            }
            if (failure != null)
            {
                output.WriteLine($"{scriptName}:{step.Line}: FAILED '{step.Source}': {failure}");
                return new ScriptResult(false, i, step, failure);
            }
        }
        output.WriteLine($"{scriptName}: passed ({steps.Count} steps)");
        return ScriptResult.Pass(steps.Count);
    }

    private GameHost Host => driver.Host;

    private string? RunStep(ScriptStep step)
    {
        switch (step.Verb)
        {
            case ScriptVerb.Wait:
            {
                // Wall time: a script waits also while an advert holds the game still.
                double end = Host.Clock.WallTime + step.Seconds - 1e-6;
                while (Host.Clock.WallTime < end)
                    if (!driver.RunFrame()) return Stopped();
                return null;
            }
            case ScriptVerb.Frames:
                for (int i = 0; i < step.Count; i++)
                    if (!driver.RunFrame()) return Stopped();
                return null;
            case ScriptVerb.Click:
            {
                var why = ClickTargets.TryClick(Host, step.Target);
                if (why != null) return $"expected a clickable button '{step.Target}', but {why}";
                return driver.RunFrame() ? null : Stopped();
            }
            case ScriptVerb.ExpectText:
            {
                var o = Host.Find(step.Target);
                if (o == null) return $"expected text \"{step.Value}\" in '{step.Target}', but there is no object named '{step.Target}' in scene '{Host.Scenes.ActiveSceneName}'";
                var t = o.GetComponent<Text>();
                if (t == null) return $"expected text \"{step.Value}\" in '{step.Target}', but it has no text";
                return t.Value == step.Value ? null : $"expected text \"{step.Value}\" in '{step.Target}', found \"{t.Value}\"";
            }
            case ScriptVerb.ExpectActive:
            {
                bool want = step.Value == "true";
                var o = Host.Find(step.Target);
                if (o == null)
                    return want ? $"expected '{step.Target}' to be active, but there is no object named '{step.Target}' in scene '{Host.Scenes.ActiveSceneName}'" : null;
                if (o.IsLive == want) return null;
                string found = o.IsLive ? "it is active" : o.ActiveSelf ? "it is hidden by a hidden parent" : "it is hidden";
                return $"expected '{step.Target}' to be {(want ? "active" : "hidden")}, but {found}";
            }
            case ScriptVerb.Screenshot:
            {
                var why = driver.ScreenshotUnavailableReason;
                if (why != null) return $"cannot take a screenshot: {why}";
                var path = Path.GetFullPath(Path.Combine(BaseDirectory, step.Value));
                driver.SaveScreenshot(path);
                output.WriteLine($"{scriptName}:{step.Line}: screenshot {path}");
                return null;
            }
            case ScriptVerb.Type:
                foreach (char c in step.Value) Host.Input.Type(c);
                return driver.RunFrame() ? null : Stopped();
            case ScriptVerb.Key:
            {
                // Down for one frame and up the next, as a player's key press; held over the devices' own reading.
                var key = Enum.Parse<Key>(step.Target);
                bool shift = step.Value == "shift";
                if (shift) Host.Input.Inject(Key.Shift, true);
                Host.Input.Inject(key, true);
                bool ran = driver.RunFrame();
                Host.Input.Inject(key, false);
                if (shift) Host.Input.Inject(Key.Shift, false);
                return ran && driver.RunFrame() ? null : Stopped();
            }
            case ScriptVerb.Hover:
            {
                // The pointer rests on the button (or leaves the window with 'off') until the next hover step.
                if (step.Target == "off")
                {
                    Host.Input.HoldPointer(null);
                    Host.Input.PointerInWindow = false;
                    return driver.RunFrame() ? null : Stopped();
                }
                var why = ClickTargets.WhyNotClickable(Host, step.Target);
                if (why != null) return $"expected a button '{step.Target}' to rest the pointer on, but {why}";
                var button = Host.Find(step.Target)!.GetComponent<Button>()!;
                Host.Input.HoldPointer(Host.EventSystem.ReachablePoint(button));
                return driver.RunFrame() ? null : Stopped();
            }
            case ScriptVerb.Load:
                if (!Host.Scenes.Exists(step.Target))
                    return $"expected a scene named '{step.Target}', but the game has: {string.Join(", ", Host.Scenes.Registry.Names)}";
                Host.Scenes.LoadScene(step.Target);
                // One frame to replace the scene, one for its behaviours to start.
                if (!driver.RunFrame() || !driver.RunFrame()) return Stopped();
                return Host.Scenes.ActiveSceneName == step.Target ? null : $"expected scene '{step.Target}' to load, but '{Host.Scenes.ActiveSceneName}' is showing";
            default:
                return $"unknown step {step.Verb}";
        }
    }

    private static string Stopped() => "the game stopped (window closed or quit) before the step finished";
}
