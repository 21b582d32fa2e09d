/*
 * Lays out the style meter on the wardrobe, with one block per entry of JudgingRounds.InOrder
 * holding the round's name, vote, bar and hint. The vote, bar and hint go to the StyleMeter
 * component under the round's index and start out empty.
 */
using Glimmerwed.Art;
using Glimmerwed.DressUp;
using Glimmerwed.Host;

namespace Glimmerwed.SceneBuilders.DressUp;

// The style meter: a card left of the figure with the vote of each judging round for the outfit as it stands.
internal sealed partial class DressUpSceneAssembly
{
    private const float MeterX = -780f, MeterY = 50f, MeterWidth = 340f, MeterHeight = 700f;
    /// <summary>
    /// Block tops fall at 230, 40 and -150 for rounds 0 to 2. The third hint ends at -150 - 122 -
    /// 41 = -313, just inside the panel's bottom edge at -350, so a fourth block would need a
    /// smaller pitch or a taller panel.
    /// </summary>
    private const float MeterBlockTop = 230f, MeterBlockPitch = 190f;

    private void BuildStyleMeter(SceneObject wardrobe)
    {
        var panel = SceneNodes.Node("StyleMeter", wardrobe, MeterX, MeterY, MeterWidth, MeterHeight).DrawnOnce();
        DressUpWidgets.Panel(panel, _skin.Panel(MeterWidth, MeterHeight), takesHits: false);
        DressUpWidgets.Label("StyleMeterTitle", panel, 0, 310, 290, 50, "Style Meter", 36, Palette.Ui.Rose, bold: true);
        DressUpWidgets.Label("StyleMeterCaption", panel, 0, 273, 290, 30, "Votes if you submit now", 22, Palette.Ui.SoftInk);

        var meter = panel.AddComponent<StyleMeter>();
        meter.look = _look;
        var rounds = JudgingRounds.InOrder;
        for (int r = 0; r < rounds.Length; r++)
        {
            string name = "Meter" + JudgingRounds.Name(rounds[r]);
            float top = MeterBlockTop - r * MeterBlockPitch;
            DressUpWidgets.Label(name + "Name", panel, -25, top - 22, 220, 46, JudgingRounds.Name(rounds[r]), 30, Palette.Ui.Ink, bold: true, TextAlign.Left);
            // The votes, bars and hints arrays belong to StyleMeter and need a slot for each
            // round.
            meter.votes[r] = DressUpWidgets.Label(name + "Vote", panel, 90, top - 22, 90, 56, "", 44, Palette.Ui.Violet, bold: true, TextAlign.Right);

            var back = SceneNodes.Node(name + "BarBack", panel, 0, top - 64, 270, 24);
            DressUpWidgets.Panel(back, _skin.LoadingBarBack, takesHits: false);
            var fill = SceneNodes.Node(name + "Bar", back, 0, 0, 258, 14);
            var bar = DressUpWidgets.Panel(fill, _skin.LoadingBarFill, takesHits: false);
            bar.Filled = true;
            bar.FillMethod = FillMethod.Horizontal;
            bar.FillAmount = 0;
            meter.bars[r] = bar;

            var hint = DressUpWidgets.Label(name + "Hint", panel, 0, top - 122, 280, 82, "", 22, Palette.Ui.SoftInk, bold: true);
            hint.Wrap = true;
            meter.hints[r] = hint;
        }
    }
}
