using System.Numerics;

namespace Glimmerwed.Motion;

/// <summary>Configuration of an element's scale motion, set by the scene's author.</summary>
[Serializable]
public sealed class ScaleProperties
{
    public enum EaseType { linear = 0, spring = 1, easeOutBack = 2, easeInBack = 3, easeInBounce = 4, easeOutBounce = 5, easeOutElastic = 6, easeInElastic = 7 }
    public enum LoopType { none = 0, loop = 1, pingPong = 2 }

    public ScaleNow scaleNow;
    public EaseType easeType;
    public LoopType loopType;
    /// <summary>Set the scale to <see cref="scaleFrom"/> before each request.</summary>
    public bool fromTo;
    public Vector3 scaleFrom;
    public Vector3 scaleTo;
    /// <summary>Seconds per pass (0 to 20).</summary>
    public float scaleTime;
    public bool isLocal;
    public bool ignoreTimeScale;
    public bool startDelay;
    /// <summary>Seconds before the first pass (0.1 to 10).</summary>
    public float startScaleDelay;
    public bool fixScaleDelay;
    /// <summary>Pause between loop cycles (0.1 to 10).</summary>
    public float fixScaleDelayValue;
    public bool randomScaleDelay;
    /// <summary>Shortest random pause (0 to 1).</summary>
    public float minScaleDelayValue;
    /// <summary>Longest random pause (1 to 20).</summary>
    public float maxScaleDelayValue;

    /// <summary>Authoring hook: choosing a fixed pause turns the random pause off.</summary>
    public void OnFixChange() => randomScaleDelay = false;

    /// <summary>Authoring hook: choosing a random pause turns the fixed pause off.</summary>
    public void OnRandomChange() => fixScaleDelay = false;

    internal MotionTiming Timing => new(startDelay, startScaleDelay, ignoreTimeScale,
        fixScaleDelay, fixScaleDelayValue, randomScaleDelay, minScaleDelayValue, maxScaleDelayValue, scaleTime);
}
