namespace Zelbo;

/// <summary>The parameter dictionary form a back end handles.</summary>
public enum AnalyticParameterType
{
    Any = 0,
    StringString = 1,
    StringObject = 2,
}
