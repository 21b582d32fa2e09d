using Glimmerwed.Host;

namespace Glimmerwed.Scenes.DressUp;

/// <summary>
/// The interface pictures and sounds of the dress-up scenes, shared by all looks and kept for the
/// process. Anything missing falls back to the palette's rounded panels.
/// </summary>
public sealed class DressUpSkin
{
    public Picture? FrameDefault { get; init; }
    public Picture? FrameSelected { get; init; }
    public Picture? TabDefault { get; init; }
    public Picture? TabSelected { get; init; }
    public Picture? PriceBadge { get; init; }
    public Picture? VideoBadge { get; init; }
    public Picture? CoinIcon { get; init; }
    public Picture? CloseIcon { get; init; }
    public Picture? LoadingBarBack { get; init; }
    public Picture? LoadingBarFill { get; init; }
    public Picture? SubmitBackground { get; init; }
    public Picture? PanelPicture { get; init; }
    public Picture? ButtonPicture { get; init; }
    public IReadOnlyList<Picture> ConfettiPieces { get; init; } = Array.Empty<Picture>();
    public IReadOnlyList<Picture> OpponentPortraits { get; init; } = Array.Empty<Picture>();
    public Func<string, bool, Picture?> CategoryIcon { get; init; } = (_, _) => null;

    public SoundClip? ItemSelect { get; init; }
    public SoundClip? Category { get; init; }
    public SoundClip? Purchase { get; init; }
    public SoundClip? CoinTick { get; init; }
    public SoundClip? VoteCategory { get; init; }
    public SoundClip? VoteGiven { get; init; }
    public SoundClip? Win { get; init; }
    public SoundClip? Lose { get; init; }
    public SoundClip? Music { get; init; }

    private static readonly Lazy<DressUpSkin> Shared = new(Make, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The skin, made once on first use (safe from the loading thread).</summary>
    public static DressUpSkin Current => Shared.Value;

    private static DressUpSkin Make() => new();
}
