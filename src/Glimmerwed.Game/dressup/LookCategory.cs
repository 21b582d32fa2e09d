using System.Numerics;
using Glimmerwed.Host;

namespace Glimmerwed.DressUp;

/// <summary>Where the figure stands while a category is dressed.</summary>
public enum FigurePosition
{
    /// <summary>The whole figure: clothes, bangles, shoes, backgrounds.</summary>
    Full,
    /// <summary>Head and neck: hair, make-up, most jewellery.</summary>
    Close,
}

/// <summary>The three judging rounds; <see cref="None"/> for a category that counts in no round.</summary>
public enum JudgingRound
{
    None = -1,
    DressUp = 0,
    MakeUp = 1,
    Jewellery = 2,
}

/// <summary>The four things that must have been worn before the ready button shows.</summary>
public enum ReadyPart
{
    None,
    Dress,
    Hair,
    Bangle,
    Necklace,
}

/// <summary>A category's rank field on its look controller, reached by reference so the table can read and write it.</summary>
public delegate ref int RankField();

/// <summary>A controller field reached by reference: the behaviour reads it, the scene author's builder sets it.</summary>
public delegate ref T FieldRef<T>();

/// <summary>
/// One row of a look's category table: everything the shared look behaviour needs to know about a
/// category. The looks differ only in these rows; the accessors are read when used, because the
/// scene author sets the controller's fields after the table is made.
/// </summary>
public sealed class LookCategory
{
    public static readonly Vector3 FullFigurePosition = new(-230, -150, 200);
    public static readonly Vector3 CloseUpPosition = new(-50, -550, -1000);

    /// <summary>The category enumeration's value, also the index of its category button.</summary>
    public required int Value { get; init; }
    public required string Name { get; init; }

    public required FieldRef<SceneObject?> Scroller { get; init; }
    public required Func<List<ItemInfo>> Items { get; init; }
    public required FieldRef<Picture?[]> Pictures { get; init; }
    public required FieldRef<Image?> Worn { get; init; }
    /// <summary>The opponent's image of this category; null when the opponent never wears it.</summary>
    public FieldRef<Image?>? Opponent { get; init; }
    /// <summary>The category's lock list in the save record; it outlives the scene.</summary>
    public required Func<List<bool>> Locks { get; init; }

    /// <summary>The rank field; null for a category that records none (the background).</summary>
    public RankField? Rank { get; init; }
    public int StartRank { get; init; } = -1;
    public FigurePosition Position { get; init; }
    /// <summary>Whether the take-off button can remove it.</summary>
    public bool TakeOff { get; init; }
    public JudgingRound PlayerRound { get; init; } = JudgingRound.None;
    public JudgingRound OpponentRound { get; init; } = JudgingRound.None;
    public ReadyPart Ready { get; init; }
    /// <summary>The scene's background: its worn image shows the submit background during judging.</summary>
    public bool IsBackground { get; init; }

    /// <summary>
    /// A category that stands in for another when worn (a modern top or shorts counts as the dress):
    /// the rank goes into that category's field, measured against its item count, and sets its ready part.
    /// -1 for none.
    /// </summary>
    public int CountsAs { get; init; } = -1;
    /// <summary>Categories whose worn images are hidden before this one goes on (forehead ornaments, dress against top and shorts).</summary>
    public int[] HidesOnWear { get; init; } = Array.Empty<int>();
    /// <summary>Categories whose worn images are shown with this one (a top brings its shorts).</summary>
    public int[] ShowsOnWear { get; init; } = Array.Empty<int>();

    public Vector3 FigureTarget => Position == FigurePosition.Close ? CloseUpPosition : FullFigurePosition;
}
