namespace Glimmerwed.Motion;

/// <summary>Whether the position motion starts by itself.</summary>
public enum MoveNow { no = 0, yes = 1 }

/// <summary>Whether the rotation motion starts by itself.</summary>
public enum RotateNow { no = 0, yes = 1 }

/// <summary>Whether the scale motion starts by itself.</summary>
public enum ScaleNow { no = 0, yes = 1 }

/// <summary>How a rotation request is made; both turn to the given angles.</summary>
public enum RotationType { angle = 0, rotations = 1 }
