namespace Zelbo;

/// <summary>Raised by the by-name member readers when an object has no property of the name asked for.</summary>
public class PropertyNotFoundException : Exception
{
    public PropertyNotFoundException()
    {
    }

    public PropertyNotFoundException(string message)
        : base(message)
    {
    }

    public PropertyNotFoundException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
