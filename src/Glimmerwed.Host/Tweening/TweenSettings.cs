namespace Glimmerwed.Host.Tweening;

/// <summary>
/// A request table read once into typed settings. Known keys: "x", "y", "z" (target components; a
/// missing one keeps the element's own), "time" (seconds per pass, default 1), "delay" (seconds
/// before the start and each restart), "islocal", "ignoretimescale", "easetype" (default linear),
/// "looptype" (default none) and, for rotations, "rotation" (accepted; the target comes from x, y, z).
/// </summary>
internal readonly struct TweenSettings
{
    public readonly float? X, Y, Z;
    public readonly float Time;
    public readonly float Delay;
    public readonly bool IsLocal;
    public readonly bool IgnoreTimeScale;
    public readonly Ease Ease;
    public readonly TweenLoop Loop;

    private TweenSettings(float? x, float? y, float? z, float time, float delay, bool isLocal, bool ignoreTimeScale, Ease ease, TweenLoop loop)
    {
        X = x; Y = y; Z = z; Time = time; Delay = delay;
        IsLocal = isLocal; IgnoreTimeScale = ignoreTimeScale; Ease = ease; Loop = loop;
    }

    public static TweenSettings Read(string kind, TweenArgs args)
    {
        float? x = null, y = null, z = null;
        float time = 1f, delay = 0f;
        bool isLocal = false, ignoreTimeScale = false;
        var ease = Ease.Linear;
        var loop = TweenLoop.None;
        foreach (var (key, value) in args)
        {
            switch (key.ToLowerInvariant())
            {
                case "x": x = TweenValues.Number(key, value); break;
                case "y": y = TweenValues.Number(key, value); break;
                case "z": z = TweenValues.Number(key, value); break;
                case "time": time = MathF.Max(0f, TweenValues.Number(key, value)); break;
                case "delay": delay = MathF.Max(0f, TweenValues.Number(key, value)); break;
                case "islocal": isLocal = TweenValues.Flag(key, value); break;
                case "ignoretimescale": ignoreTimeScale = TweenValues.Flag(key, value); break;
                case "easetype": ease = Easing.Parse(TweenValues.Name(key, value)); break;
                case "looptype": loop = TweenLoops.Parse(TweenValues.Name(key, value)); break;
                case "rotation" when kind == TweenKinds.Rotate: TweenValues.Number(key, value); break;
                default: throw new ArgumentException($"A {kind} tween has no parameter '{key}'");
            }
        }
        return new TweenSettings(x, y, z, time, delay, isLocal, ignoreTimeScale, ease, loop);
    }
}
