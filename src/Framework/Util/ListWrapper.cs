using System.Numerics;
using System.Text.Json.Serialization;

namespace Zelbo;

/// <summary>One list held as an object, so a serialiser can store a bare list as the single field "items".</summary>
[Serializable]
public class ListWrapper<T>
{
    [JsonInclude]
    public List<T>? items;
}

[Serializable]
public class IntList : ListWrapper<int>;

[Serializable]
public class FloatList : ListWrapper<float>;

[Serializable]
public class StringList : ListWrapper<string>;

[Serializable]
public class Vector2List : ListWrapper<Vector2>;

[Serializable]
public class Vector3List : ListWrapper<Vector3>;
