using Glimmerwed.Art;
using Glimmerwed.Host;
using Glimmerwed.State;

namespace Glimmerwed.FrontEnd;

/// <summary>
/// The profile's skin tones: six round buttons and a preview of her figure in the chosen one. A pick is saved at
/// once (Style.json) and every look's figure, close-up, portrait and photo wears it from then on.
/// </summary>
public sealed class SkinTonePicker : Behaviour
{
    public Image? preview;
    /// <summary>The ring of each tone's button, shown on the chosen one.</summary>
    public SceneObject?[] rings = [];
    public SoundSource? clickSound;

    protected override void OnEnable() => Show(StyleBook.Current.SkinTone);

    public void Pick(int tone)
    {
        if ((uint)tone >= (uint)SkinTones.All.Length) return;
        clickSound?.Play();
        StyleBook.Current.SetSkinTone(SkinTones.All[tone]);
        Show(SkinTones.All[tone]);
    }

    private void Show(SkinTone tone)
    {
        if (preview != null) preview.Sprite = StudioArt.Preview(tone);
        for (int i = 0; i < rings.Length; i++) rings[i]?.SetActive(i == (int)tone);
    }
}
