using System.Text;

namespace Engine.Testing.Scripts;

/// <summary>
/// Splits a script line into words at spaces. A word in double quotes may hold spaces and the escapes \", \\
/// and \n; a word starting with '#' outside quotes begins a comment to the end of the line. An unclosed
/// quote or an unknown escape is a syntax error.
/// </summary>
public static class ScriptTokenizer
{
    public static List<string> Split(string line)
    {
        var words = new List<string>();
        var i = 0;
        while (i < line.Length)
        {
            if (char.IsWhiteSpace(line[i]))
            {
                i++;
            }
            else if (line[i] == '#')
            {
                break;
            }
            else if (line[i] == '"')
            {
                words.Add(Quoted(line, ref i));
            }
            else
            {
                var start = i;
                while (i < line.Length && !char.IsWhiteSpace(line[i]))
                {
                    i++;
                }

                words.Add(line[start..i]);
            }
        }

        return words;
    }

    private static string Quoted(string line, ref int i)
    {
        var text = new StringBuilder();
        for (i++; i < line.Length && line[i] != '"'; i++)
        {
            if (line[i] != '\\')
            {
                text.Append(line[i]);
                continue;
            }

            i++;
            text.Append((i < line.Length ? line[i] : '\0') switch
            {
                '"' => '"',
                '\\' => '\\',
                'n' => '\n',
                _ => throw new ScriptSyntaxException("a quoted text may escape only \\\", \\\\ and \\n"),
            });
        }

        if (i >= line.Length)
        {
            throw new ScriptSyntaxException("a quoted text is not closed");
        }

        i++;
        if (i < line.Length && !char.IsWhiteSpace(line[i]))
        {
            throw new ScriptSyntaxException("a closing quote must be followed by a space");
        }

        return text.ToString();
    }
}
