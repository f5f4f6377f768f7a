/// <summary>The array copies the board makes for its positions; each returns a fresh array.</summary>
public static class Extensions
{
    public static Block[] ExceptElement(this Block[] arr, int idx)
    {
        var result = new Block[arr.Length - 1];
        Array.Copy(arr, 0, result, 0, idx);
        Array.Copy(arr, idx + 1, result, idx, arr.Length - idx - 1);
        return result;
    }

    public static Block[] ReplaceElement(this Block[] arr, int idx, Block elem)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(idx);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(idx, arr.Length);
        var result = (Block[])arr.Clone();
        result[idx] = elem;
        return result;
    }
}
