namespace Zelbo;

/// <summary>Raised by the by-name member readers when an object has neither a field nor a property of the name asked for.</summary>
public class PropertyOrFieldNotFoundException : Exception
{
    public PropertyOrFieldNotFoundException()
    {
    }

    public PropertyOrFieldNotFoundException(string message)
        : base(message)
    {
    }

    public PropertyOrFieldNotFoundException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
