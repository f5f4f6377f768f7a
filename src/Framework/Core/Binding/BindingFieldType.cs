namespace Zelbo;

/// <summary>The value kinds a binding name can carry.</summary>
public enum BindingFieldType
{
    Int = 0,
    Float = 1,
    String = 2,
    Bool = 3,
    BigInteger = 4,
    Double = 5,
}
