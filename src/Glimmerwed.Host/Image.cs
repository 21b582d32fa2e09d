namespace Glimmerwed.Host;

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>How a picture sits in its element's rectangle.</summary>
public enum ImageFit
{
    /// <summary>Stretched over the whole rectangle.</summary>
    Stretch,
    /// <summary>The picture's content fitted inside, keeping its aspect (icons on buttons).</summary>
    Contain,
    /// <summary>The rectangle is the picture's whole canvas; a trimmed layer lands at its offset (worn items on the figure).</summary>
    Canvas,
}

/// <summary>A picture with a colour tint and a fill amount (loading bars fill from 0 to 1).</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Picture? Sprite { get; set; }
    public ImageFit Fit { get; set; } = ImageFit.Stretch;

    /// <summary>Keeps the picture's aspect inside the rectangle (same as <see cref="ImageFit.Contain"/>).</summary>
    public bool PreserveAspect
    {
        get => Fit == ImageFit.Contain;
        set => Fit = value ? ImageFit.Contain : (Fit == ImageFit.Contain ? ImageFit.Stretch : Fit);
    }

    /// <summary>When false the whole picture shows; when true only <see cref="FillAmount"/> of it.</summary>
    public bool Filled { get; set; }
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Corner radius in canvas units for a picture-less rounded panel; 0 draws square corners.</summary>
    public float CornerRadius { get; set; }
}
