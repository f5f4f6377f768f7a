using System.Text;
using Engine.Diagnostics;

public sealed partial class TablePuzzle
{
    private const char Empty = '.';
    private const char Taken = '$';

    /// <summary>
    /// The map text of a hard puzzle's grid: its first 36 characters row by row, each block's code in its first
    /// (leftmost or top) cell. Cells a block covers are marked taken as it is met, so they may hold anything.
    /// </summary>
    public static string ConvertGridToMap(string grid)
    {
        if (grid.Length < SIZE * SIZE)
        {
            throw new InvalidDataException($"grid \"{grid}\" is shorter than {SIZE * SIZE} cells");
        }

        var cells = new char[SIZE, SIZE];
        for (var i = 0; i < SIZE * SIZE; i++)
        {
            cells[i / SIZE, i % SIZE] = grid[i];
        }

        var map = new StringBuilder();
        for (var row = 0; row < SIZE; row++)
        {
            for (var col = 0; col < SIZE; col++)
            {
                var code = cells[row, col];
                if (code is Empty or Taken)
                {
                    continue;
                }

                var (orientation, type, length) = Decode(code);
                for (var step = 1; step < length; step++)
                {
                    Mark(cells, orientation == 1 ? row : row + step, orientation == 1 ? col + step : col);
                }

                cells[row, col] = Taken;
                map.Append($"{col},{row},{orientation},{type},{length} ");
            }
        }

        return map.ToString();
    }

    /// <summary>Orientation, block type and length of a grid code; an unknown code is logged and gives length 0.</summary>
    private static (int Orientation, int Type, int Length) Decode(char code)
    {
        switch (code)
        {
            case '2': return (1, 0, 2);
            case '3': return (1, 0, 3);
            case 'B': return (0, 0, 2);
            case 'C': return (0, 0, 3);
            case 'X': return (1, 1, 2);
            case '#': return (1, 2, 1);
            default:
                Log.Error($"{code} is invalid character");
                return (0, 0, 0);
        }
    }

    private static void Mark(char[,] cells, int row, int col)
    {
        if (row < SIZE && col < SIZE)
        {
            cells[row, col] = Taken;
        }
    }
}
