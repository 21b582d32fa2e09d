namespace Glimmerwed.State;

/// <summary>Lock lists of the modern look, one per category (true = locked); filled by the scene from its wardrobe.</summary>
public sealed class ModernDecorativeElements
{
    public List<bool> dressLocked = new();
    public List<bool> TopLocked = new();
    public List<bool> ShortLocked = new();
    public List<bool> hairLocked = new();
    public List<bool> bangelsLocked = new();
    public List<bool> BlushonsLocked = new();
    public List<bool> shoesLocked = new();
    public List<bool> earRingLocked = new();
    public List<bool> eyeShadesLocked = new();
    public List<bool> lipsTickLocked = new();
    public List<bool> necklaceLocked = new();
    public List<bool> BGLocked = new();
}
