using System.Runtime.CompilerServices;

namespace Glimmerwed.DressUp;

/// <summary>
/// A look controller with its own category enumeration and element records, as the scene author
/// sees it: <see cref="uIElements"/>, <see cref="oppElements"/> and <see cref="selectedItem"/> are
/// typed for the look; the behaviour works through the shared base.
/// </summary>
public abstract class LookController<TCategory, TUi, TOpp> : LookController
    where TCategory : struct, Enum
    where TUi : LookUiElements, new()
    where TOpp : LookOpponent, new()
{
    private static readonly int ValueCount = Enum.GetValues<TCategory>().Length;

    public TUi uIElements = new();
    public TCategory selectedItem;
    public TOpp oppElements = new();

    public sealed override LookUiElements Ui => uIElements;
    public sealed override LookOpponent Opp => oppElements;
    protected sealed override int CategoryCount => ValueCount;

    public sealed override int SelectedCategory
    {
        get => Unsafe.As<TCategory, int>(ref selectedItem);
        set => selectedItem = Unsafe.As<int, TCategory>(ref value);
    }

    /// <summary>The player's rank in a category, -1 when none is recorded.</summary>
    public int RankIn(TCategory category) => RankIn(Unsafe.As<TCategory, int>(ref category));
}
