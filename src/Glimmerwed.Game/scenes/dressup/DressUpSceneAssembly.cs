using Glimmerwed.DressUp;
using Glimmerwed.FrontEnd;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders.DressUp;

/// <summary>
/// Builds one dress-up scene: stage, dressing screen, judging, panels, and sets every field of the
/// look controller. Everything a look does differently comes from its <see cref="LookSceneData"/>
/// and its controller's category table; this class knows no look by name.
/// </summary>
internal sealed partial class DressUpSceneAssembly
{
    private readonly LookSceneData _data;
    private readonly DressUpArt _art;
    private readonly DressUpSkin _skin;
    private readonly LookController _look;
    private readonly SceneObject _root;
    private readonly IReadOnlyList<LookCategory> _rows;

    public DressUpSceneAssembly(LookSceneData data, DressUpArt art, LookController look, SceneObject root)
    {
        _data = data;
        _art = art;
        _skin = DressUpSkin.Current;
        _look = look;
        _root = root;
        _rows = look.Categories;
    }

    public void Build()
    {
        var names = new string[_rows.Count];
        for (int i = 0; i < names.Length; i++) names[i] = CategoryLabels.For(_rows[i].Name);
        _look.categoryNames = names;
        // Children are drawn in the order made: background, figures, then the screens over them.
        var scenery = BuildScenery();
        BuildBackground(scenery);
        BuildStage(scenery);
        BuildDressingScreen();
        BuildJudging();
        BuildResult();
        // Over the result card: the falling pieces are drawn over its picture, not the card and its dim over them.
        BuildConfetti();
        BuildVersus();
        BuildNotices();
        BuildLoading();
        BuildSounds();
        BuildCoinCounter();
        LookAds.PlaceManager(_root);
    }

    /// <summary>The worn pictures of a category, cut to the wardrobe row's length.</summary>
    private Picture?[] PicturesOf(LookCategory row) => CutToRow(row, _art.Items(row.Name));

    /// <summary>The item icons of a category, cut to the wardrobe row's length.</summary>
    private Picture?[] IconsOf(LookCategory row) => CutToRow(row, _art.Icons(row.Name));

    private Picture?[] CutToRow(LookCategory row, IReadOnlyList<Picture> pictures)
    {
        int count = Math.Min(pictures.Count, _data.Wardrobe.Row(row.Name).Count);
        if (pictures.Count != _data.Wardrobe.Row(row.Name).Count)
            Debug.LogWarning($"{_data.SceneName}: category '{row.Name}' has {pictures.Count} pictures and {_data.Wardrobe.Row(row.Name).Count} wardrobe items; {count} are offered");
        var result = new Picture?[count];
        for (int i = 0; i < count; i++) result[i] = pictures[i];
        return result;
    }

    private void BuildSounds()
    {
        var sounds = SceneNodes.Node("Sounds", _root);
        _look.itemSelectSFX = Sound(sounds, "ItemSelectSound", _skin.ItemSelect);
        _look.purchaseSFX = Sound(sounds, "PurchaseSound", _skin.Purchase);
        _look.CategorySFX = Sound(sounds, "CategorySound", _skin.Category);
        _look.winSFX = Sound(sounds, "WinSound", _skin.Win);
        _look.LoseSFX = Sound(sounds, "LoseSound", _skin.Lose);
        _look.VoteCatSFX = Sound(sounds, "VoteCategorySound", _skin.VoteCategory);
        _look.VoteGivenSFX = Sound(sounds, "VoteGivenSound", _skin.VoteGiven);
        // The game's one music player plays the look's tune (on from the splash when it is the same one).
        GameMusic.Request(_skin.Music, 0.5f);
    }

    private static SoundSource Sound(SceneObject parent, string name, SoundClip? clip)
    {
        var source = SceneNodes.Node(name, parent).AddComponent<SoundSource>();
        source.Clip = clip;
        return source;
    }

    private void BuildCoinCounter()
    {
        var adder = SceneNodes.Node("CoinsAdder", _root).AddComponent<CoinsAdder>();
        adder.coins = _look.TotalCoins;
        adder.coinsAnim = _coinBurst;
        adder.coinSound = Sound(adder.Owner, "CoinSound", _skin.CoinTick);
        adder.coinSound.Loop = true;
        _look.coinsAdder = adder;
    }
}
