using Glimmerwed.Art;
using System.Numerics;
using Glimmerwed.Host;

namespace Glimmerwed.Promotion;

/// <summary>What <see cref="PromotionSetup.PlaceIcons"/> made: the manager and one icon per slot.</summary>
public sealed record PromotionIcons(CrossPromotionManager Manager, IReadOnlyList<IconAd> Icons);

/// <summary>
/// For scene authors: places the promotion manager and its icon slots in a scene. Slot i
/// ("PromoIcon{i}") shows the icon of game i; its button is "PromoIcon{i}Button". Slots start hidden,
/// so that the arrival of their icon (or a manager from an earlier scene adopting them) enables them
/// and they look their game up.
/// </summary>
public static class PromotionSetup
{

    /// <param name="parent">The element the icons sit in (a menu panel).</param>
    /// <param name="positions">One position per slot, in the parent's canvas units; as many slots as games to promote.</param>
    /// <param name="iconSize">Width and height of each icon's frame.</param>
    public static PromotionIcons PlaceIcons(SceneObject parent, IReadOnlyList<Vector2> positions, float iconSize = 180f)
    {
        if (positions.Count == 0) throw new ArgumentException("At least one icon position is needed", nameof(positions));
        if (iconSize <= 0) throw new ArgumentOutOfRangeException(nameof(iconSize), iconSize, "Icon size must be positive");

        var icons = new IconAd[positions.Count];
        var slots = new SceneObject?[positions.Count];
        for (int i = 0; i < positions.Count; i++)
        {
            icons[i] = PlaceIcon(parent, i, positions[i], iconSize);
            slots[i] = icons[i].Owner;
        }

        var managerObject = new SceneObject("CrossPromotionManager");
        var manager = managerObject.AddComponent<CrossPromotionManager>();
        manager.maxLoads = positions.Count;
        manager.cpIcons = slots;
        return new PromotionIcons(manager, icons);
    }

    private static IconAd PlaceIcon(SceneObject parent, int index, Vector2 position, float size)
    {
        string name = "PromoIcon" + index;
        var slot = SceneNodes.Node(name, parent, position.X, position.Y, size, size);

        // The shadow belongs to the icon group, so a slot whose game shows no icon draws nothing at all.
        var group = SceneNodes.Node(name + "Button", slot, 0, 0, size, size);
        SceneNodes.Node(name + "Shadow", group, 6, -8, size, size)
            .AddImage(null, Palette.Ui.Shadow.WithAlpha(0.35f), takesHits: false).CornerRadius = size * 0.2f;
        var frame = SceneNodes.Node(name + "Frame", group, 0, 0, size, size);
        frame.AddImage(null, Palette.Ui.Cream, takesHits: false).CornerRadius = size * 0.2f;
        group.AddImage(null, Color.Clear);
        var button = group.AddButton();
        group.AddComponent<Animator>().Clip = AnimationClip.Pulse(period: 1.6f, amount: 0.04f);

        float inset = size * 0.88f;
        var image = SceneNodes.Node(name + "Image", frame, 0, 0, inset, inset).AddImage(null, fit: ImageFit.Contain);

        var icon = slot.AddComponent<IconAd>();
        icon.iconIndex = index;
        icon.adIcon = group;
        icon.iconImage = image;
        icon.iconBtn = button;
        button.OnClick.AddListener(icon.OpenLink);

        slot.SetActive(false);
        return icon;
    }
}
