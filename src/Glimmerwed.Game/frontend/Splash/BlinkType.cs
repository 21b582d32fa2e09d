namespace Glimmerwed.FrontEnd;

/// <summary>How the splash picture blinks: one fade out and in, or up to a hundred of them.</summary>
public enum BlinkType
{
    onlyOnce = 0,
    inLoop = 1,
}
