namespace Glimmerwed.FrontEnd;

/// <summary>How a locked character or special level of the template scenes can be opened.</summary>
public enum UnlockType
{
    /// <summary>Not offered for coins.</summary>
    none,
    withCoins,
}
