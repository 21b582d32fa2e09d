using System.Numerics;
using Glimmerwed.Host;

namespace Glimmerwed.DressUp;

// Categories and tabs, wearing an item, the ready condition and taking items off.
public abstract partial class LookController
{
    /// <summary>Seconds the figure takes to slide to a category's position.</summary>
    public const float SlideSeconds = 0.5f;

    /// <summary>Puts every category button to its default picture and hides every item row.</summary>
    public void DisableScrollers()
    {
        for (int i = 0; i < CatagoryImage.Length; i++)
        {
            var image = CatagoryImage[i];
            if (image != null && i < CatagoryDefaultSprites.Length) image.Sprite = CatagoryDefaultSprites[i];
        }
        var rows = Categories;
        for (int i = 0; i < rows.Count; i++) rows[i].Scroller()?.SetActive(false);
    }

    /// <summary>A category button: <paramref name="index"/> is the category's value.</summary>
    public void SelectedCatagory(int index)
    {
        DisableScrollers();
        if (CategorySFX != null) CategorySFX.Play();
        if (index >= 0 && index < CatagoryImage.Length && index < CatagorySelectedSprites.Length && CatagoryImage[index] is { } image)
            image.Sprite = CatagorySelectedSprites[index];
        var row = RowOf(index);
        if (row != null)
        {
            SelectedCategory = index;
            row.Scroller()?.SetActive(true);
            Slide(row.FigureTarget);
        }
        GetItemsInfo();
    }

    /// <summary>The wardrobe tabs: 0 opens accessories and make-up, 1 the clothes.</summary>
    public void MakeUp(int index)
    {
        DisableScrollers();
        if (index == 1 || index == 0)
        {
            int category = index == 1 ? DressCategory : AccessoriesCategory;
            Slide(LookCategory.FullFigurePosition);
            SelectedCategory = category;
            RowOf(category)?.Scroller()?.SetActive(true);
            Ui.MakeUpScrolleers?.SetActive(index == 0);
            Ui.DressUpScroller?.SetActive(index == 1);
        }
        GetItemsInfo();
    }

    private void Slide(Vector3 target)
    {
        if (CharactorMover != null) CharactorMover.Move(target, SlideSeconds, true, false);
    }

    /// <summary>
    /// The open branch of a tap: the picture of item <paramref name="index"/> goes on the figure and
    /// the category records its position rank. Runs the interstitial check whether or not anything
    /// could be worn.
    /// </summary>
    private void Wear(LookCategory? row, int index, Picture?[]? itemSprites, Image? itemImage)
    {
        if (row != null && itemSprites != null && index >= 0 && index < itemSprites.Length
            && itemSprites[index] is { } picture && itemImage != null)
        {
            RecordWear(row, index);
            if (IsDressTrue && IsNecklacetrue && IsHairTrue && IsBangleTrue) Ui.sheIsReady?.SetActive(true);
            var worn = itemImage.Owner;
            worn.SetActive(false);
            worn.SetActive(true);
            itemImage.Sprite = picture;
        }
        CheckInterstitialAD();
    }

    /// <summary>The bookkeeping of wearing: rank, worn flag, and the look's exclusive layers.</summary>
    private void RecordWear(LookCategory row, int index)
    {
        var counted = row.CountsAs >= 0 ? Categories[row.CountsAs] : row;
        if (counted.Rank is { } rank) rank() = Ranks.GetRank(index, counted.Items().Count);
        switch (counted.Ready)
        {
            case ReadyPart.Dress: IsDressTrue = true; break;
            case ReadyPart.Hair: IsHairTrue = true; break;
            case ReadyPart.Bangle: IsBangleTrue = true; break;
            case ReadyPart.Necklace: IsNecklacetrue = true; break;
        }
        for (int i = 0; i < row.HidesOnWear.Length; i++) RowOf(row.HidesOnWear[i])?.Worn()?.Owner.SetActive(false);
        for (int i = 0; i < row.ShowsOnWear.Length; i++) RowOf(row.ShowsOnWear[i])?.Worn()?.Owner.SetActive(true);
    }

    /// <summary>
    /// The item a category shows on the figure: the one whose picture its worn layer holds while the
    /// layer is shown; -1 when it shows none (never worn, taken off, or hidden by another layer).
    /// </summary>
    public int WornIndex(LookCategory row)
    {
        var worn = row.Worn();
        if (worn == null || !worn.Owner.ActiveSelf || worn.Sprite == null) return -1;
        var pictures = row.Pictures();
        for (int i = 0; i < pictures.Length; i++)
            if (ReferenceEquals(pictures[i], worn.Sprite)) return i;
        return -1;
    }

    /// <summary>Set once the look is submitted or the ready sequence runs: nothing is worn or taken off after that.</summary>
    private bool _dressingDone;

    /// <summary>The take-off button shows while the shown category can be taken off and has something on.</summary>
    private void ShowTakeOff(LookCategory? row)
    {
        if (_dressingDone) return;
        Ui.unEquip?.SetActive(row != null && row.TakeOff && WornIndex(row) >= 0);
    }

    /// <summary>
    /// The take-off button: removes the current category's picture where it can be taken off. What
    /// came off no longer counts: its rank goes back to its starting value, as if never worn.
    /// </summary>
    public void UneuipItem()
    {
        var row = Current;
        if (row != null && row.TakeOff && !_dressingDone)
        {
            row.Worn()?.Owner.SetActive(false);
            if (row.Rank is { } rank) rank() = row.StartRank;
        }
        GetItemsInfo();
    }

    public static int GetRank(int selectedCard, int totalItems) => Ranks.GetRank(selectedCard, totalItems);

    public static int GetRankValue(int _Rank) => Ranks.GetRankValue(_Rank);
}
