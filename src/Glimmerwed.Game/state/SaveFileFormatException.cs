namespace Glimmerwed.State;

/// <summary>A save file that parses as JSON but does not have the record's form (wrong type, out of range).</summary>
public sealed class SaveFileFormatException : Exception
{
    public SaveFileFormatException(string message) : base(message)
    {
    }
}
