namespace Glimmerwed.State;

/// <summary>
/// One photo of the look book: its file, when it was taken (from its name; a file put there by hand
/// counts from its last write) and the look it shows (empty when its name does not say).
/// </summary>
public sealed record LookBookEntry(string Path, string FileName, DateTime TakenUtc, string Look, int Counter);
