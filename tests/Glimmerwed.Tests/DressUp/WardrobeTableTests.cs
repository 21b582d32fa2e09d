/*
 * Checks the authored wardrobe and the short notation it is written in. The first test holds the
 * casual table against the art catalogue, category by category, while the others feed
 * WardrobeTable small rows to see how words are read and how bad ones are refused.
 */
using Glimmerwed.Art;
using Glimmerwed.DressUp;
using Glimmerwed.SceneBuilders.DressUp;

namespace Glimmerwed.Tests.DressUp;

public class WardrobeTableTests
{
    [Fact]
    public void The_casual_wardrobe_has_a_row_per_category_matching_its_pictures_with_open_items_first_and_rising_prices()
    {
        var art = ArtCatalog.LoadLook(LookKind.Casual);
        var table = CasualWardrobe.Table;
        foreach (var category in Enum.GetNames<CasualLookSelectedItem>())
        {
            var row = table.Row(category);
            Assert.Equal(art.Items(category).Count, row.Count);
            Assert.True(row.Count >= (category == "Dress" ? 20 : 12), $"{category} has {row.Count} items");
            Assert.False(row[0].IsLocked);
            int last = 0;
            foreach (var item in row.Where(i => i.CoinsUnlock))
            {
                // Strictly rising from 0, so a free coin item or two equal prices in a row fail.
                // Items that also carry the video flag are included.
                Assert.True(item.Price > last, $"{category}: price {item.Price} after {last}");
                last = item.Price;
            }
            Assert.Contains(row, i => i.VideoUnlock);
        }
    }

    [Fact]
    public void The_notation_reads_each_kind_of_offer()
    {
        // A dash is open, a number is a coin price, V is a video, V300 is both, and X is locked
        // with neither.
        var row = new WardrobeTable(("Row", "- 300 V V300 X")).Row("Row");
        Assert.Equal(new WardrobeItem(false, false, false, 0), row[0]);
        Assert.Equal(new WardrobeItem(true, false, true, 300), row[1]);
        Assert.Equal(new WardrobeItem(true, true, false, 0), row[2]);
        Assert.Equal(new WardrobeItem(true, true, true, 300), row[3]);
        Assert.Equal(new WardrobeItem(true, false, false, 0), row[4]);
    }

    [Theory]
    [InlineData("- 3x0")]
    [InlineData("- -5")]
    [InlineData("- V0")]
    [InlineData("- open")]
    public void A_bad_word_is_refused_with_its_row_and_place(string items)
    {
        var e = Assert.Throws<FormatException>(() => new WardrobeTable(("Shoes", items)));
        // Places count from 0: the dash is item 0, so the bad word is item 1.
        Assert.Contains("'Shoes', item 1", e.Message);
    }
}
