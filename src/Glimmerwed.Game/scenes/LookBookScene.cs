/*
 * Builds the Look Book's node tree and wires it to a LookBookBrowser, which receives the texts,
 * popups and grid as fields and whose methods the buttons call. PrepareAsync comes first and, in a
 * game that prepares in line, develops pending photos before Build runs. Build adds the header,
 * grid, empty message and notice, then the large view and the delete dialog. The grid's cells are
 * made once and left inactive; a click asks the LookBookGrid which entry its slot holds at that
 * moment.
 */
using Glimmerwed.Art;
using Glimmerwed.FrontEnd.LookBook;
using Glimmerwed.Host;
using Glimmerwed.State;
using Glimmerwed.SceneBuilders.DressUp;

namespace Glimmerwed.SceneBuilders;

/// <summary>
/// The Look Book: the photos of finished looks as a scrolling grid, newest first, a large view with
/// Save a copy and Delete (which asks first), Show folder, and Back to the main menu.
/// </summary>
public sealed class LookBookScene : ISceneBuilder
{
    public const string SceneName = "LookBook";
    public string Name => SceneName;

    /// <summary>
    /// The grid view is 850 high and a row is 340, so 2.5 rows fit. Scrolled by 0.8 of a row it
    /// spans 0.8 to 3.3 and touches four rows, hence 4 x 7 = 28 slots. A taller view or a lower
    /// cell needs this sum done again.
    /// </summary>
    private const int Columns = 7, SlotRows = 4;
    private const float CellWidth = 240, CellHeight = 340;

    /// <summary>
    /// A headless game paints the photos of kept outfits here, while it loads the book (in line, so runs repeat
    /// exactly). A window paints them on a worker once the book shows (<see cref="LookBookBrowser"/>): a load
    /// in a window may run this on its own thread.
    /// </summary>
    public Task PrepareAsync(IProgress<float> progress)
    {
        // HasCurrent is tested first so that Current is read only when there is a host. Without
        // one, or when the host does not prepare in line, the method returns a finished task and
        // develops nothing.
        if (GameHost.HasCurrent && GameHost.Current.Scenes.PrepareInline)
            LookBookDarkroom.DevelopPending(LookBookFolder.Current, GameHost.Current.Log);
        return Task.CompletedTask;
    }

    public void Build(SceneContext scene)
    {
        var root = FrontEndWidgets.Backdrop("LookBookBackground", null, FrontEndArt.Background);
        var kit = new FrontEndWidgets(root);
        var book = SceneNodes.Node("LookBookBrowser", root).AddComponent<LookBookBrowser>();
        // Keys are look names in lower case under invariant rules, so the machine's language
        // cannot change them; a lookup has to use the same form.
        foreach (var look in LookScenes.All)
            book.lookTitles[look.Look.ToString().ToLowerInvariant()] = look.Title;

        var title = SceneNodes.Node("LookBookTitle", root, 0, 478, 900, 100).AddText("Look Book", 80, Color.White, bold: true);
        title.Outline = Palette.Ui.Ink;
        book.count = SceneNodes.Node("LookBookCount", root, 0, 410, 600, 50).AddText("", 36, Color.White);
        book.count.Outline = Palette.Ui.Ink;
        root.EscapePresses(kit.PillButton("LookBookBackButton", root, -790, 470, 240, 96, "Back", book.Back, fontSize: 44));
        kit.PillButton("ShowFolderButton", root, 760, 470, 320, 96, "Show folder", book.ShowFolder, flat: Palette.Ui.Orchid, fontSize: 40);

        var panel = SceneNodes.Node("LookBookPanel", root, 0, -62, 1760, 870);
        FrontEndWidgets.Panel(panel, null, Color.White.WithAlpha(0.12f), 40, takesHits: false);
        BuildGrid(panel, book);

        // Handed over still active, unlike the two popups; nothing in this class hides it when
        // there are photos.
        var empty = SceneNodes.Node("LookBookEmpty", root, 0, -40, 1300, 200);
        var emptyText = empty.AddText(LookBookBrowser.EmptyText, 48, Color.White, bold: true);
        emptyText.Wrap = true;
        emptyText.Outline = Palette.Ui.Ink;
        book.emptyMessage = empty;

        book.notice = SceneNodes.Node("LookBookMessage", root, 0, -518, 1800, 50).AddText("", 32, Color.White, bold: true);
        book.notice.Outline = Palette.Ui.Ink;

        BuildLargeView(root, kit, book);
        BuildConfirm(root, kit, book);
    }

    private static void BuildGrid(SceneObject panel, LookBookBrowser book)
    {
        var view = SceneNodes.Node("LookBookGrid", panel, 0, 0, Columns * CellWidth, 850);
        view.AddImage(null, Color.Clear);
        var scroll = view.AddComponent<ScrollView>();
        scroll.Horizontal = false;
        scroll.Vertical = true;
        // One wheel step moves half a row, 340 / 2 = 170 units.
        scroll.WheelStep = CellHeight / 2;
        var content = SceneNodes.Node("LookBookGridContent", view, 0, 0, Columns * CellWidth, 850);
        scroll.Content = content;

        var grid = view.AddComponent<LookBookGrid>();
        grid.scroll = scroll;
        grid.columns = Columns;
        grid.cellSize = new System.Numerics.Vector2(CellWidth, CellHeight);
        // One source serves all the slots and keeps to the folder that is current while the scene
        // is built.
        var source = new ThumbnailSource(Glimmerwed.State.LookBookFolder.Current);
        for (int i = 0; i < Columns * SlotRows; i++)
        {
            // The click handler needs its own copy: a for loop shares one i among its lambdas, so
            // every cell would ask for entry 28 after the loop.
            int slot = i;
            // The 16 extra units leave a frame of 8 on each side of the centred thumbnail.
            var cell = SceneNodes.Node("LookBookCell" + i, content, 0, 0, LookPhoto.ThumbnailWidth + 16, LookPhoto.ThumbnailHeight + 16);
            FrontEndWidgets.Panel(cell, null, Color.White.WithAlpha(0.9f), 12);
            var picture = SceneNodes.Node("LookBookThumb" + i, cell, 0, 0, LookPhoto.ThumbnailWidth, LookPhoto.ThumbnailHeight)
                .AddImage(null, Color.Clear, ImageFit.Contain, takesHits: false);
            // The entry is looked up on the click, not now, since the grid has no photos assigned
            // to its slots yet.
            cell.AddButton(() => book.Open(grid.EntryOf(slot)));
            cell.SetActive(false);
            grid.Add(new LookBookSlot(cell, picture, source));
        }
        book.grid = grid;
    }

    private static void BuildLargeView(SceneObject root, FrontEndWidgets kit, LookBookBrowser book)
    {
        var view = FrontEndWidgets.Popup("LookBookLargeView", root, 1480, 980, out var card);
        var picture = SceneNodes.Node("LookBookLargePicture", card, -330, 0, 600, 900).AddImage(null, Color.White, ImageFit.Contain, takesHits: false);
        var caption = SceneNodes.Node("LookBookCaption", card, 360, 270, 640, 180).AddText("", 44, Palette.Ui.Ink, bold: true);
        caption.Wrap = true;
        kit.PillButton("SaveCopyButton", card, 360, 20, 460, 110, "Save a copy", book.SaveCopy, flat: Palette.Ui.Orchid, fontSize: 44);
        // Only asks. The photo's deletion goes through ConfirmDelete, which is tied to the
        // dialog's own Delete button.
        kit.PillButton("DeletePhotoButton", card, 360, -120, 460, 110, "Delete", book.AskDelete, fontSize: 44);
        view.EscapePresses(kit.PillButton("CloseLargeButton", card, 360, -260, 460, 110, "Close", book.CloseLarge, flat: Palette.Ui.Gold, fontSize: 44));
        view.SetActive(false);
        book.largeView = view;
        book.largePicture = picture;
        book.caption = caption;
    }

    /// <summary>
    /// The dialog hangs from the root and not from the large view, so hiding either popup leaves
    /// the other's active state alone.
    /// </summary>
    private static void BuildConfirm(SceneObject root, FrontEndWidgets kit, LookBookBrowser book)
    {
        var dialog = FrontEndWidgets.Popup("LookBookConfirm", root, 920, 440, out var card);
        var text = SceneNodes.Node("LookBookConfirmText", card, 0, 80, 800, 160).AddText(LookBookBrowser.ConfirmText, 46, Palette.Ui.Ink, bold: true);
        text.Wrap = true;
        kit.PillButton("ConfirmDeleteButton", card, -200, -120, 320, 110, "Delete", book.ConfirmDelete, fontSize: 44);
        // Escape presses Keep, so backing out of the question takes the same path as declining it.
        dialog.EscapePresses(kit.PillButton("KeepPhotoButton", card, 200, -120, 320, 110, "Keep", book.KeepPhoto, flat: Palette.Ui.Orchid, fontSize: 44));
        dialog.SetActive(false);
        book.confirm = dialog;
    }
}
