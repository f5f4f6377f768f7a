namespace Zelbo;

/// <summary>Raised by the numeric wrappers when they are given a type that is not one of the primitive numbers.</summary>
public class NumericTypeExpectedException : Exception
{
    public NumericTypeExpectedException()
    {
    }

    public NumericTypeExpectedException(string message)
        : base(message)
    {
    }

    public NumericTypeExpectedException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
