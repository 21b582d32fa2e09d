/*
 * Lays the caption out at fixed offsets from the strip's edges, with only the vote chips' width
 * following the strip's size. Paint fills the paper first, then draws the title, date, result
 * badge and chips over it. Each string goes through Text, which measures it, shrinks it if it is
 * too wide and only then aligns it.
 */
using System.Globalization;
using SkiaSharp;

namespace Glimmerwed.Art;

/// <summary>The photo's caption strip: the look's name and the date, the result, and the three rounds' votes.</summary>
internal static class PhotoCaption
{
    /// <summary>
    /// Looked up on first use and then kept, including a null result, which makes Text fall back to
    /// a font without a named face.
    /// </summary>
    private static readonly Lazy<SKTypeface?> Bold = new(() => Skin.FindFont("DejaVuSans-Bold.ttf", "LiberationSans-Bold.ttf"));
    private static readonly Lazy<SKTypeface?> Regular = new(() => Skin.FindFont("DejaVuSans.ttf", "LiberationSans-Regular.ttf"));

    /// <summary>
    /// Nothing scales with the strip's height: the chips end 226 below its top, so a shorter strip
    /// would let them spill out.
    /// </summary>
    public static void Paint(SKCanvas c, LookPhotoSubject s, SKRect strip)
    {
        using (var paper = Ink.Fill(Palette.Ui.Cream)) c.DrawRect(strip, paper);
        using (var rule = Ink.Fill(Palette.Ui.Rose)) c.DrawRect(new SKRect(strip.Left, strip.Top, strip.Right, strip.Top + 8), rule);

        float left = strip.Left + 48, right = strip.Right - 48;
        Text(c, s.Title, Bold.Value, 62, Palette.Ui.Ink, left, strip.Top + 86, maxWidth: 600);
        var date = s.TakenUtc.ToLocalTime().ToString("d MMMM yyyy", CultureInfo.InvariantCulture);
        Text(c, date, Regular.Value, 34, Palette.Ui.SoftInk, left, strip.Top + 134, maxWidth: 600);

        // The result, as a ribbon on the right.
        string result = s.Won ? "Winner!" : "Runner-up";
        var badge = new SKRect(right - 320, strip.Top + 38, right, strip.Top + 124);
        // The radius 43 is half the badge's height (124 - 38 = 86), which makes its ends half
        // circles.
        using (var fill = Ink.Fill(s.Won ? Palette.Ui.Gold : Ink.Rgb(0xE9D5EF)))
            c.DrawRoundRect(badge, 43, 43, fill);
        Text(c, result, Bold.Value, 46, s.Won ? Palette.Ui.GoldInk : Palette.Ui.Ink, badge.MidX, badge.MidY + 16, maxWidth: badge.Width - 30, centred: true);

        // The rounds: name, then her vote against the rival's, green where she was ahead.
        float chipWidth = (right - left - 2 * 24) / 3;
        // Chips keep a third of the row each, so fewer votes leave empty space on the right and
        // votes past the third are not drawn.
        for (int i = 0; i < s.Votes.Count && i < 3; i++)
        {
            var vote = s.Votes[i];
            var chip = new SKRect(left + i * (chipWidth + 24), strip.Top + 162, left + i * (chipWidth + 24) + chipWidth, strip.Top + 226);
            using (var back = Ink.Fill(Ink.Alpha(vote.PlayerAhead ? Palette.Ui.GreenDeep : Palette.Ui.RoseDeep, 0.14f))) c.DrawRoundRect(chip, 32, 32, back);
            Text(c, vote.Round, Regular.Value, 30, Palette.Ui.Ink, chip.Left + 24, chip.MidY + 11, maxWidth: chipWidth * 0.55f);
            var score = string.Create(CultureInfo.InvariantCulture, $"{vote.Player} : {vote.Rival}");
            Text(c, score, Bold.Value, 36, vote.PlayerAhead ? Palette.Ui.GreenDeep : Palette.Ui.RoseDeep, chip.Right - 24, chip.MidY + 13, maxWidth: chipWidth * 0.4f, rightAligned: true);
        }
    }

    /// <summary>A line of text on the baseline <paramref name="y"/>, shrunk to fit <paramref name="maxWidth"/>.</summary>
    private static void Text(SKCanvas c, string text, SKTypeface? face, float size, SKColor colour, float x, float y,
        float maxWidth, bool centred = false, bool rightAligned = false)
    {
        using var font = face != null ? new SKFont(face, size) : new SKFont { Size = size };
        font.Subpixel = true;
        float width = font.MeasureText(text);
        if (width > maxWidth && width > 0)
        {
            // Scales the size by the overshoot: 800 wide at size 62 with a limit of 600 gives
            // 46.5. The width is measured again because the alignment below depends on it.
            font.Size = size * maxWidth / width;
            width = font.MeasureText(text);
        }
        float at = centred ? x - width / 2 : rightAligned ? x - width : x;
        using var paint = Ink.Fill(colour);
        c.DrawText(text, at, y, font, paint);
    }
}
