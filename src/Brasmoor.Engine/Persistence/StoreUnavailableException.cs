namespace Brasmoor.Engine;

/// <summary>
/// The save folder cannot be used at all (cannot be created, written or resolved). Thrown when the
/// store opens, so the host can print the message and exit instead of playing without saving.
/// </summary>
public sealed class StoreUnavailableException : Exception
{
    public StoreUnavailableException(string message)
        : base(message)
    {
    }

    public StoreUnavailableException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
