namespace Glimmerwed.State;

/// <summary>Lock lists of the lehenga look, one per category (true = locked); filled by the scene from its wardrobe.</summary>
public sealed class LehngaLook
{
    public List<bool> dressLocked = new();
    public List<bool> mathapattiLocked = new();
    public List<bool> hairLocked = new();
    public List<bool> bangelsLocked = new();
    public List<bool> shoesLocked = new();
    public List<bool> earRingLocked = new();
    public List<bool> eyeShadesLocked = new();
    public List<bool> lipsTickLocked = new();
    public List<bool> necklaceLocked = new();
    public List<bool> noseRingLocked = new();
    public List<bool> mehndiLocked = new();
    public List<bool> jhumkaLocked = new();
    public List<bool> BGLocked = new();
    public List<bool> dupattaLocked = new();
    public List<bool> malaLocked = new();
    public List<bool> mangallsutterLocked = new();
    public List<bool> bindiLocked = new();
}
