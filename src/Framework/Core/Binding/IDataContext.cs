namespace Zelbo;

/// <summary>A context whose values are reached by number as well as by name.</summary>
public interface IDataContext
{
    IDataProvider? GetData(int type);

    IDataProvider? GetData(string type);

    void SetData(int type, object? value);

    void SetData(string type, object? value);
}
