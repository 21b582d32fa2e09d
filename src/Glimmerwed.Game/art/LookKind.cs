namespace Glimmerwed.Art;

/// <summary>The four looks, in the order of their look index.</summary>
public enum LookKind { Casual = 0, Saree = 1, Lehenga = 2, Modern = 3 }
