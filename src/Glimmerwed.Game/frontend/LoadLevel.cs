namespace Glimmerwed.FrontEnd;

/// <summary>The four looks of the look selection; a value's name is the name of the look's scene.</summary>
public enum LoadLevel
{
    CasualLook = 0,
    IndianSahreeLook = 1,
    IndianLehngaLook = 2,
    MordranLook = 3,
}
