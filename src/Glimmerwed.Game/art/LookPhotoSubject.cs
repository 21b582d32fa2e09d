namespace Glimmerwed.Art;

/// <summary>One worn item: its category (as the look names it) and its place in the category's row.</summary>
public readonly record struct WornItem(string Category, int Index);

/// <summary>One judging round's votes, the player's and the rival's.</summary>
public readonly record struct RoundVote(string Round, int Player, int Rival)
{
    public bool PlayerAhead => Player >= Rival;
}

/// <summary>
/// What a look-book photo shows: the player's figure in what she wore, on her chosen background
/// (-1 for none), and the caption's facts. Plain data, so the photo can be painted on any thread.
/// </summary>
public sealed record LookPhotoSubject(
    LookKind Look,
    string Title,
    DateTime TakenUtc,
    IReadOnlyList<WornItem> Worn,
    int Background,
    IReadOnlyList<RoundVote> Votes,
    bool Won);
