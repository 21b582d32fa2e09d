namespace Glimmerwed.Motion;

/// <summary>
/// The timing part of a motion's property record, read the same way for position, rotation and
/// scale so the manager's delay routine is written once.
/// </summary>
internal readonly record struct MotionTiming(
    bool StartDelay, float StartDelayValue, bool IgnoreTimeScale,
    bool FixDelay, float FixDelayValue, bool RandomDelay, float MinDelayValue, float MaxDelayValue,
    float PassTime);
