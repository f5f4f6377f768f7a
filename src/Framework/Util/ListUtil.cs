/// <summary>
/// List helpers of the game's own generation: each builds a new list and leaves its inputs alone.
/// The board's move generator and the hint lean on them, so they stay small and predictable.
/// </summary>
public static class ListUtil
{
    /// <summary><paramref name="_start"/>, <paramref name="_start"/> + 1, ... (<paramref name="_count"/> values).</summary>
    public static List<int> Range(int _start, int _count) => Sequence(_start, _count, 1);

    /// <summary><paramref name="_start"/>, <paramref name="_start"/> - 1, ... (<paramref name="_count"/> values).</summary>
    public static List<int> ReverseRange(int _start, int _count) => Sequence(_start, _count, -1);

    public static List<TOut> Select<TIn, TOut>(IReadOnlyList<TIn> _targets, Func<TIn, TOut> _selectFunc)
    {
        ArgumentNullException.ThrowIfNull(_targets);
        ArgumentNullException.ThrowIfNull(_selectFunc);
        var result = new List<TOut>(_targets.Count);
        for (var i = 0; i < _targets.Count; i++)
        {
            result.Add(_selectFunc(_targets[i]));
        }

        return result;
    }

    /// <summary>The leading elements that pass; the predicate is not asked again after the first failure.</summary>
    public static List<T> TakeWhile<T>(IReadOnlyList<T> _targets, Func<T, bool> _func)
    {
        ArgumentNullException.ThrowIfNull(_targets);
        ArgumentNullException.ThrowIfNull(_func);
        var result = new List<T>();
        for (var i = 0; i < _targets.Count && _func(_targets[i]); i++)
        {
            result.Add(_targets[i]);
        }

        return result;
    }

    /// <summary>True when every element passes (an empty list passes); stops at the first failure.</summary>
    public static bool All<T>(IReadOnlyList<T> _targets, Func<T, bool> _func)
    {
        ArgumentNullException.ThrowIfNull(_targets);
        ArgumentNullException.ThrowIfNull(_func);
        for (var i = 0; i < _targets.Count; i++)
        {
            if (!_func(_targets[i]))
            {
                return false;
            }
        }

        return true;
    }

    public static List<T> Where<T>(T[] _a, Func<T, bool> _predicate)
    {
        ArgumentNullException.ThrowIfNull(_a);
        ArgumentNullException.ThrowIfNull(_predicate);
        var result = new List<T>();
        foreach (var element in _a)
        {
            if (_predicate(element))
            {
                result.Add(element);
            }
        }

        return result;
    }

    /// <summary>
    /// The elements of <paramref name="_a"/> that equal no element of <paramref name="_b"/>, in order, by the
    /// element type's own equality. Each matched element removes one equal occurrence, so equal duplicates in
    /// <paramref name="_a"/> all go once any of them matches.
    /// </summary>
    public static List<T> Except<T>(T[] _a, T[] _b)
    {
        ArgumentNullException.ThrowIfNull(_a);
        ArgumentNullException.ThrowIfNull(_b);
        var equality = EqualityComparer<T>.Default;
        var result = new List<T>(_a);
        foreach (var x in _a)
        {
            if (Array.Exists(_b, y => equality.Equals(x, y)))
            {
                result.Remove(x);
            }
        }

        return result;
    }

    private static List<int> Sequence(int start, int count, int step)
    {
        var result = new List<int>(Math.Max(count, 0));
        for (var i = 0; i < count; i++)
        {
            result.Add(start + (i * step));
        }

        return result;
    }
}
