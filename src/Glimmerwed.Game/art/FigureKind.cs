namespace Glimmerwed.Art;

/// <summary>Who the figure is: the player's character or the computer opponent (another face, skin and hair).</summary>
public enum FigureKind { Player, Opponent }
