namespace Glimmerwed.Art;

/// <summary>The gradient stop positions the painters share, made once rather than on every shader.</summary>
internal static class GradientStops
{
    public static readonly float[] Half = [0f, 0.5f, 1f];
    public static readonly float[] FortyFive = [0f, 0.45f, 1f];
    public static readonly float[] FiftyFive = [0f, 0.55f, 1f];
    public static readonly float[] Sixty = [0f, 0.6f, 1f];
    public static readonly float[] FiveBands = [0f, 0.3f, 0.55f, 0.75f, 1f];
}
