using System.Numerics;

namespace Glimmerwed.Motion;

/// <summary>Configuration of an element's position motion, set by the scene's author.</summary>
[Serializable]
public sealed class MovementProperties
{
    public enum EaseType { linear = 0, spring = 1, easeOutBack = 2, easeInBack = 3, easeInBounce = 4, easeOutBounce = 5, easeOutElastic = 6, easeInElastic = 7 }
    public enum LoopType { none = 0, loop = 1, pingPong = 2 }

    public MoveNow moveNow;
    public EaseType easeType;
    public LoopType loopType;
    public bool moveFrom;
    /// <summary>Start from the element's own position; wins over <see cref="moveFrom"/>.</summary>
    public bool fromCurrentPosition;
    public Vector3 moveFromPosition;
    public Vector3 moveToPosition;
    /// <summary>Seconds per pass (0 to 20).</summary>
    public float moveTime;
    public bool isLocal;
    public bool ignoreTimeScale;
    public bool startDelay;
    /// <summary>Seconds before the first pass (0.1 to 10).</summary>
    public float startMoveDelay;
    public bool fixMoveDelay;
    /// <summary>Pause between loop cycles (0.1 to 10).</summary>
    public float fixMoveDelayValue;
    public bool randomMoveDelay;
    /// <summary>Shortest random pause (0 to 1).</summary>
    public float minMoveDelayValue;
    /// <summary>Longest random pause (1 to 20).</summary>
    public float maxMoveDelayValue;

    /// <summary>Authoring hook: choosing a fixed pause turns the random pause off.</summary>
    public void OnFixChange() => randomMoveDelay = false;

    /// <summary>Authoring hook: choosing a random pause turns the fixed pause off.</summary>
    public void OnRandomChange() => fixMoveDelay = false;

    internal MotionTiming Timing => new(startDelay, startMoveDelay, ignoreTimeScale,
        fixMoveDelay, fixMoveDelayValue, randomMoveDelay, minMoveDelayValue, maxMoveDelayValue, moveTime);
}
