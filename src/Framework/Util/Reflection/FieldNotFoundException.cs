namespace Zelbo;

/// <summary>Raised by the by-name member readers when an object has no field of the name asked for.</summary>
public class FieldNotFoundException : Exception
{
    public FieldNotFoundException()
    {
    }

    public FieldNotFoundException(string message)
        : base(message)
    {
    }

    public FieldNotFoundException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
