using System.Globalization;
using System.Numerics;
using Glimmerwed.Host;
using Glimmerwed.Ads.Networks;
using Glimmerwed.Host.Scripting;

namespace Glimmerwed.Robustness;

/// <summary>
/// A random player for finding faults: from a seed it clicks live, reachable buttons in whatever scene
/// is showing (preferring ones it has pressed least, and when it has lingered in a scene, ones that led
/// out of it before), scrolls, types names into text fields, holds keys, waits, and watches adverts to
/// their end or closes them early. After every frame and step its watch checks the game (see
/// <see cref="MonkeyWatch"/>); the first failure ends the run with the steps that led to it.
/// One player lasts a whole run; <see cref="PlayLife"/> plays one run of the game (one process).
/// </summary>
public sealed class MonkeyPlayer
{
    private const int TraceLength = 16;
    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.A, Key.D, Key.W, Key.S, Key.Space, Key.Escape, Key.P];

    private readonly MonkeyOptions _options;
    private readonly Random _random;
    private readonly MonkeyWatch _watch;
    private readonly Dictionary<string, int> _leadsAway = new(StringComparer.Ordinal);
    private readonly Queue<string> _trace = new();
    private readonly List<(Button Button, Vector2 Point, string Key)> _candidates = new();
    private readonly List<double> _weights = new();

    private IGameDriver _driver = null!;
    private bool _stopped;
    private FullScreenAdPlayer? _ad;
    private bool _watchAdToEnd;
    private float _closeAdAfter;
    private string _scene = "";
    private double _sceneSince;
    private string? _lastClickKey;
    private double _nothingToClickSince = -1;
    private string _lastClickScene = "";

    public MonkeyPlayer(MonkeyOptions options)
    {
        _options = options;
        _random = new Random(options.Seed);
        Report = new MonkeyReport { Seed = options.Seed };
        _watch = new MonkeyWatch(options, Report);
    }

    public MonkeyReport Report { get; }

    private GameHost Host => _driver.Host;

    /// <summary>Starts watching a freshly made game, before its first scene loads.</summary>
    public void Attach(IGameDriver driver)
    {
        _driver = driver;
        _stopped = false;
        _ad = null;
        _nothingToClickSince = -1;
        _watch.Attach(driver.Host);
        Report.Lives++;
        Host.EventSystem.Clicked += OnClicked;
    }

    /// <summary>Stops watching the game (after it has been closed, so its last saves are seen).</summary>
    public void Detach()
    {
        if (GameHost.HasCurrent && GameHost.Current == Host) Host.EventSystem.Clicked -= OnClicked;
        _watch.Detach();
        Finish();
    }

    /// <summary>
    /// Plays for <paramref name="seconds"/> of the game's unscaled clock, or until the game quits or a check
    /// fails. Returns false when a check failed (see <see cref="MonkeyReport.Failure"/>).
    /// </summary>
    public bool PlayLife(double seconds)
    {
        // The first scene loads at the end of the first frame; a restart check may already have failed.
        if (_watch.Failure == null && Host.Scenes.ActiveSceneName.Length == 0) RunFrames(2);
        // What the first scene opened is what must stay open.
        if (_watch.Failure == null) _watch.AfterStep();
        double start = Host.Clock.WallTime;
        double end = start + seconds;
        _scene = Host.Scenes.ActiveSceneName;
        _sceneSince = start;
        while (!_stopped && _watch.Failure == null && Host.Clock.WallTime < end)
        {
            Step();
            Report.Steps++;
            if (_watch.Failure == null) _watch.AfterStep();
        }
        Report.GameSeconds += Host.Clock.WallTime - start;
        if (Host.QuitRequested) Report.Quits++;
        Finish();
        return _watch.Failure == null;
    }

    private void Finish()
    {
        if (_watch.Failure != null && Report.Failure == null)
            Report.Failure = $"{_watch.Failure}\n    at step {Report.Steps}, {Host.Clock.WallTime.ToString("F1", CultureInfo.InvariantCulture)} s into run {Report.Lives} " +
                             $"of seed {_options.Seed}; the last steps were:\n      " + string.Join("\n      ", _trace);
    }

    // ----- one step -----

    private void Step()
    {
        NoteSceneChange();
        var ad = Host.FindFirst<FullScreenAdPlayer>();
        if (ad != null)
        {
            _nothingToClickSince = -1;
            HandleAdvert(ad);
            return;
        }
        _ad = null;

        bool arcade = Host.Scenes.ActiveSceneName == "MyGamePlay";
        double roll = _random.NextDouble();
        bool done = roll switch
        {
            < 0.03 => Wait(3 + _random.NextDouble() * 9, "waits a while"),
            < 0.10 => Wait(0.2 + _random.NextDouble() * 1.8, "waits"),
            < 0.15 => Scroll(),
            < 0.20 => TypeName(),
            < 0.22 => HoldKey(),
            _ => arcade && roll < 0.45 && HoldKey(),
        };
        if (done) return;
        if (ClickSomething())
        {
            _nothingToClickSince = -1;
            return;
        }
        double now = Host.Clock.WallTime;
        if (_nothingToClickSince < 0) _nothingToClickSince = now;
        else if (now - _nothingToClickSince > _options.StuckAfterSeconds)
        {
            _watch.Fail($"the player is stuck in scene {Host.Scenes.ActiveSceneName}: nothing to click for {now - _nothingToClickSince:F0} s; {WhatBlocks()}");
            return;
        }
        Wait(0.3 + _random.NextDouble(), "finds nothing to click and waits");
    }

    private void NoteSceneChange()
    {
        string scene = Host.Scenes.ActiveSceneName;
        if (scene == _scene) return;
        // The last button pressed in the old scene is one that leads out of it.
        if (_lastClickKey != null && _lastClickScene == _scene)
            _leadsAway[_lastClickKey] = _leadsAway.GetValueOrDefault(_lastClickKey) + 1;
        _scene = scene;
        _sceneSince = Host.Clock.WallTime;
    }

    private bool ClickSomething()
    {
        _candidates.Clear();
        _weights.Clear();
        string scene = Host.Scenes.ActiveSceneName;
        bool restless = Host.Clock.WallTime - _sceneSince > _options.RestlessAfterSeconds;
        double total = 0;
        foreach (var b in Host.FindAll<Button>())
        {
            if (_options.AvoidButtons.Contains(b.Owner.Name)) continue;
            var point = Host.EventSystem.ReachablePoint(b);
            if (point == null) continue;
            string key = scene + "/" + b.Owner.Name;
            int presses = Report.ButtonsPressed.GetValueOrDefault(key);
            double w = presses == 0 ? 10 : 1.0 / (1 + presses);
            if (restless && _leadsAway.ContainsKey(key)) w *= 20;
            _candidates.Add((b, point.Value, key));
            _weights.Add(w);
            total += w;
        }
        if (_candidates.Count == 0) return false;
        double pick = _random.NextDouble() * total;
        int chosen = 0;
        while (chosen < _candidates.Count - 1 && (pick -= _weights[chosen]) > 0) chosen++;
        var (button, at, name) = _candidates[chosen];
        Trace($"clicks {name}");
        _lastClickKey = name;
        _lastClickScene = scene;
        Report.ButtonsPressed[name] = Report.ButtonsPressed.GetValueOrDefault(name) + 1;
        Press(at);
        return true;
    }

    /// <summary>What covers the screen and why the live buttons cannot be pressed, for a stuck report.</summary>
    private string WhatBlocks()
    {
        var top = Host.EventSystem.HitTest(Vector2.Zero);
        var reasons = new List<string>();
        foreach (var b in Host.FindAll<Button>())
        {
            if (reasons.Count == 6) break;
            reasons.Add(ClickTargets.WhyNotClickable(Host, b.Owner.Name) ?? b.Owner.Name + " looks clickable");
        }
        return $"the centre of the screen shows '{top?.Name ?? "nothing"}' (under '{top?.Parent?.Name ?? "-"}'); " +
               (reasons.Count == 0 ? "no button is live" : string.Join("; ", reasons));
    }

    private void HandleAdvert(FullScreenAdPlayer ad)
    {
        if (ad != _ad)
        {
            _ad = ad;
            _watchAdToEnd = _random.NextDouble() < 0.65;
            _closeAdAfter = _watchAdToEnd ? 0.5f + (float)_random.NextDouble() * 3 : (float)_random.NextDouble() * 3.5f;
            Trace($"sees a {ad.Kind} advert and means to {(_watchAdToEnd ? "watch it" : "close it early")}");
        }
        bool videoRunning = ad.Kind == FullScreenAdKind.Rewarded && !ad.RewardReported;
        if ((_watchAdToEnd && videoRunning) || ad.Elapsed < _closeAdAfter)
        {
            RunFrames(15);
            return;
        }
        if (_random.NextDouble() < 0.1 && ClickNamed("AdCallToAction")) return;
        if (!ClickNamed("AdCloseButton"))
        {
            Wait(0.5, "cannot reach the advert's close button and waits");
            return;
        }
        Trace(ad.Kind != FullScreenAdKind.Rewarded ? "closed the advert" : ad.RewardReported ? "closed the video after its end" : "closed the video early");
        if (ad.Kind == FullScreenAdKind.Rewarded)
        {
            if (ad.RewardReported) Report.AdsWatchedToEnd++;
            else Report.AdsClosedEarly++;
        }
        else Report.AdsWatchedToEnd++;
    }

    private bool ClickNamed(string name)
    {
        var b = Host.Find(name)?.GetComponent<Button>();
        var at = b == null ? null : Host.EventSystem.ReachablePoint(b);
        if (at == null) return false;
        Trace("clicks " + name);
        Press(at.Value);
        return true;
    }

    private bool Scroll()
    {
        var views = Host.FindAll<ScrollView>();
        if (views.Count == 0) return false;
        var view = views[_random.Next(views.Count)];
        var r = Layout.ScreenRect(view.Owner);
        var centre = new Vector2(r.CenterX, r.CenterY);
        Report.Scrolls++;
        if (_random.Next(2) == 0)
        {
            float notches = _random.Next(1, 4) * (_random.Next(2) == 0 ? 1 : -1);
            Trace($"scrolls {view.Owner.Name} by {notches} notches");
            Host.Input.PointerPosition = centre;
            Host.Input.Wheel = notches;
            RunFrames(1);
            return true;
        }
        var drag = new Vector2((float)(_random.NextDouble() - 0.5) * r.Width, (float)(_random.NextDouble() - 0.5) * r.Height);
        Trace($"drags {view.Owner.Name} by {drag.X:F0},{drag.Y:F0}");
        Host.Input.SetPointer(centre, true);
        RunFrames(1);
        for (int i = 1; i <= 6 && !_stopped; i++)
        {
            Host.Input.SetPointer(centre + drag * (i / 6f), true);
            RunFrames(1);
        }
        Host.Input.SetPointer(centre + drag, false);
        RunFrames(1);
        return true;
    }

    private bool TypeName()
    {
        InputField? field = null;
        Vector2 at = default;
        foreach (var f in Host.FindAll<InputField>())
        {
            if (!f.Interactable) continue;
            var r = Layout.ScreenRect(f.Owner);
            var centre = new Vector2(r.CenterX, r.CenterY);
            if (Host.EventSystem.HitTest(centre)?.GetComponentInParent<InputField>() != f) continue;
            field = f;
            at = centre;
            break;
        }
        if (field == null) return false;
        string name = _options.Names[_random.Next(_options.Names.Count)];
        Trace($"types \"{name}\" into {field.Owner.Name}");
        Report.NamesTyped++;
        Press(at);
        for (int erase = _random.Next(0, 3) == 0 ? field.text.Length : 0; erase > 0 && !_stopped; erase--)
            TapKey(Key.Backspace);
        for (int i = 0; i < name.Length && !_stopped;)
        {
            // A few characters a frame, as fast typing gives; the two halves of an emoji come in one frame, as a keyboard sends them.
            int n = Math.Min(8, name.Length - i);
            if (i + n < name.Length && char.IsLowSurrogate(name[i + n])) n++;
            foreach (char c in name.AsSpan(i, n)) Host.Input.Type(c);
            i += n;
            RunFrames(1);
        }
        if (_random.Next(3) > 0) TapKey(Key.Enter);
        return true;
    }

    private bool HoldKey()
    {
        var key = Keys[_random.Next(Keys.Length)];
        double seconds = 0.1 + _random.NextDouble() * 1.5;
        Trace($"holds {key} for {seconds:F1} s");
        Report.KeyPresses++;
        Host.Input.SetKey(key, true);
        RunFor(seconds);
        Host.Input.SetKey(key, false);
        RunFrames(1);
        return true;
    }

    private bool Wait(double seconds, string why)
    {
        Trace($"{why} ({seconds:F1} s)");
        Report.Waits++;
        RunFor(seconds);
        return true;
    }

    // ----- input and frames -----

    /// <summary>Presses and releases the pointer at a point over two frames, as a mouse click does.</summary>
    private void Press(Vector2 at)
    {
        Host.Input.SetPointer(at, true);
        RunFrames(1);
        Host.Input.SetPointer(at, false);
        RunFrames(1);
    }

    private void TapKey(Key key)
    {
        Host.Input.SetKey(key, true);
        RunFrames(1);
        Host.Input.SetKey(key, false);
        RunFrames(1);
    }

    private void OnClicked(Button b) => Report.Clicks++;

    private void RunFor(double seconds)
    {
        double end = Host.Clock.WallTime + seconds;
        while (!_stopped && _watch.Failure == null && Host.Clock.WallTime < end) RunFrames(1);
    }

    private void RunFrames(int n)
    {
        for (int i = 0; i < n && !_stopped && _watch.Failure == null; i++)
        {
            _watch.BeginFrame();
            bool running;
            try
            {
                running = _driver.RunFrame();
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                _watch.Fail($"the game threw {e.GetType().Name} in scene {Host.Scenes.ActiveSceneName}: {e.Message}\n{e.StackTrace}");
                _stopped = true;
                return;
            }
            _watch.EndFrame();
            if (!running) _stopped = true;
        }
    }

    private void Trace(string what)
    {
        if (_trace.Count == TraceLength) _trace.Dequeue();
        var line = $"{Host.Clock.WallTime.ToString("F1", CultureInfo.InvariantCulture)} s {Host.Scenes.ActiveSceneName}: {what}";
        _trace.Enqueue(line);
        _options.StepLog?.WriteLine(line);
    }
}
