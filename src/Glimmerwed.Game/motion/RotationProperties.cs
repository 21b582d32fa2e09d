using System.Numerics;

namespace Glimmerwed.Motion;

/// <summary>Configuration of an element's rotation motion, set by the scene's author.</summary>
[Serializable]
public sealed class RotationProperties
{
    public enum EaseType { linear = 0, spring = 1, easeOutBack = 2, easeInBack = 3, easeInBounce = 4, easeOutBounce = 5, easeOutElastic = 6, easeInElastic = 7 }
    public enum LoopType { none = 0, loop = 1, pingPong = 2 }

    public RotateNow rotateNow;
    public EaseType easeType;
    public LoopType loopType;
    public RotationType rotationType;
    /// <summary>Target Euler angles in degrees.</summary>
    public Vector3 rotationAngle;
    /// <summary>Seconds per pass (0 to 20).</summary>
    public float rotationTime;
    public bool isLocal;
    public bool ignoreTimeScale;
    public bool startDelay;
    /// <summary>Seconds before the first pass (0.1 to 10).</summary>
    public float startRotationDelay;
    public bool fixRotationDelay;
    /// <summary>Pause between loop cycles (0.1 to 10).</summary>
    public float fixRotationDelayValue;
    public bool randomRotationDelay;
    /// <summary>Shortest random pause (0 to 1).</summary>
    public float minRotationDelayValue;
    /// <summary>Longest random pause (1 to 20).</summary>
    public float maxRotationDelayValue;

    /// <summary>Authoring hook: choosing a fixed pause turns the random pause off.</summary>
    public void OnFixChange() => randomRotationDelay = false;

    /// <summary>Authoring hook: choosing a random pause turns the fixed pause off.</summary>
    public void OnRandomChange() => fixRotationDelay = false;

    internal MotionTiming Timing => new(startDelay, startRotationDelay, ignoreTimeScale,
        fixRotationDelay, fixRotationDelayValue, randomRotationDelay, minRotationDelayValue, maxRotationDelayValue, rotationTime);
}
