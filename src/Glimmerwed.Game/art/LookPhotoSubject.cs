namespace Glimmerwed.Art;

/// <summary>One worn item: its category (as the look names it), its place in the category's row, and the colours the player picked for it (null for its own).</summary>
public readonly record struct WornItem(string Category, int Index, Dye? Dye = null);

/// <summary>One judging round's votes, the player's and the rival's.</summary>
public readonly record struct RoundVote(string Round, int Player, int Rival)
{
    public bool PlayerAhead => Player >= Rival;
}

/// <summary>
/// What a look-book photo shows: the player's figure in her skin tone and in what she wore, on her chosen
/// background (-1 for none), and the caption's facts. Plain data, so the photo can be painted on any thread.
/// </summary>
public sealed record LookPhotoSubject(
    LookKind Look,
    string Title,
    DateTime TakenUtc,
    IReadOnlyList<WornItem> Worn,
    int Background,
    IReadOnlyList<RoundVote> Votes,
    bool Won,
    SkinTone Skin = SkinTones.Default,
    Dye? BackgroundDye = null);
