/*
 * Checks that the design tables and the look recipes agree: a category of a look is served by a
 * single table with as many distinct rows as the recipe has items, and a request outside a table's
 * rows is refused.
 */
using Glimmerwed.Art;

namespace Glimmerwed.Tests.Art;

public class DesignTableTests
{
    [Fact]
    public void Every_item_of_every_look_has_exactly_one_row_and_no_two_rows_of_a_table_are_the_same()
    {
        foreach (var look in Enum.GetValues<LookKind>())
        {
            var recipe = LookRecipes.For(look);
            foreach (var category in recipe.Categories)
            {
                // A table can serve several looks, so it is picked by category and look together.
                // The count is checked before tables[0] is read, which would otherwise fail
                // without naming the look.
                var tables = DesignTables.All.Where(t => t.Category == category && t.Looks.Contains(look)).ToList();
                Assert.True(tables.Count == 1, $"{look}/{category} has {tables.Count} design tables");
                var rows = tables[0].RowsOf(look);
                Assert.True(rows.Count == recipe.Art[category].Count, $"{look}/{category} has {rows.Count} rows for {recipe.Art[category].Count} items");
                // Starting j at i + 1 compares each pair once and no row with itself; 20 rows give
                // 190 comparisons.
                for (int i = 0; i < rows.Count; i++)
                    for (int j = i + 1; j < rows.Count; j++)
                        Assert.False(rows[i].Equals(rows[j]), $"{look}/{category}: rows {i} and {j} are the same design ({rows[i]})");
            }
        }
    }

    [Fact]
    public void Asking_for_an_item_past_the_rows_names_the_look_and_category()
    {
        // Rows count from zero, so index 20 is the first one past the 20 sarees.
        var error = Assert.Throws<ArgumentException>(() => DressDesigns.Sarees[new ItemSpec(LookKind.Saree, "Dress", 20, 21)]);
        Assert.Contains("Saree", error.Message);
        Assert.Contains("20", error.Message);
        // Index 0 would be in range, so here it is the look that the saree table refuses.
        Assert.Throws<ArgumentException>(() => DressDesigns.Sarees[new ItemSpec(LookKind.Casual, "Dress", 0, 20)]);
    }
}
