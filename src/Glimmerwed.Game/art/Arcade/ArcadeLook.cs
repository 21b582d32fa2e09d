namespace Glimmerwed.Art.Arcade;

public enum HairStyle { LongWaves, Bun, Ponytail, Curls, Bob, Braids }

public enum WandTop { Star, Heart, Flower, Moon }

/// <summary>What tells one arcade heroine from another: skin, hair, eyes and the topper of her wand.</summary>
public readonly record struct ArcadeLook(string Name, uint Skin, uint Hair, HairStyle Style, uint Eyes, WandTop Wand);

/// <summary>An outfit colour: the main fabric and its light trim.</summary>
public readonly record struct Outfit(string Name, uint Main, uint Trim);
