/*
 * Exercises the Execute, Scalar and Command helpers on a real in-memory SQLite database. The
 * constructor opens the connection and creates one table, which the tests fill and read back
 * through the same connection.
 */
using Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Engine.Tests.Storage;

/// <summary>Values reach SQLite as parameters (never as SQL), a null as NULL, and the answers come back as counts and scalars.</summary>
public sealed class SqliteCommandsTests : IDisposable
{
    /// <summary>
    /// An in-memory database lasts only as long as its connection, so this one stays open until
    /// Dispose; reopening it would lose the table.
    /// </summary>
    private readonly SqliteConnection connection = new("Data Source=:memory:");

    public SqliteCommandsTests()
    {
        connection.Open();
        connection.Execute("CREATE TABLE t (name TEXT, value INTEGER)");
    }

    public void Dispose() => connection.Dispose();

    [Theory]
    [InlineData("plain")]
    [InlineData("x'); DROP TABLE t; --")]
    [InlineData("$value")]
    [InlineData("")]
    public void Values_AreStoredAsGiven_NeverRunAsSql(string name)
    {
        // The result is the number of rows changed. Reading the name back unchanged, and then
        // counting the table, shows that the DROP TABLE text was stored and not executed.
        Assert.Equal(1, connection.Execute("INSERT INTO t VALUES ($name, $value)", ("$name", name), ("$value", 7)));

        Assert.Equal(name, connection.Scalar("SELECT name FROM t WHERE value = $value", ("$value", 7)));
        // SQLite integers come back as 64-bit values, so the expected number must be a long; a
        // boxed int 1 would not be equal.
        Assert.Equal(1L, connection.Scalar("SELECT count(*) FROM t"));
    }

    [Fact]
    public void ANullValue_IsStoredAsNull()
    {
        connection.Execute("INSERT INTO t VALUES ($name, $value)", ("$name", null), ("$value", 1));

        Assert.Equal(1L, connection.Scalar("SELECT count(*) FROM t WHERE name IS NULL"));
    }

    [Fact]
    public void Execute_CountsTheChangedRows_AndScalarOfNoRowIsNull()
    {
        connection.Execute("INSERT INTO t VALUES ('a', 1), ('b', 2), ('c', 2)");

        Assert.Equal(2, connection.Execute("UPDATE t SET name = 'z' WHERE value = $v", ("$v", 2)));
        // No row has the value 99, so there is no first column to return and the result is null.
        Assert.Null(connection.Scalar("SELECT name FROM t WHERE value = 99"));
    }

    [Fact]
    public void Command_BindsItsValues_ForTheCallerToRead()
    {
        connection.Execute("INSERT INTO t VALUES ('a', 1), ('b', 2), ('c', 3)");

        // The command is handed over unexecuted with its values bound, so the caller picks how to
        // read it and must dispose it.
        using var command = connection.Command("SELECT name FROM t WHERE value >= $from ORDER BY value", ("$from", 2));
        using var reader = command.ExecuteReader();
        var names = new List<string>();
        while (reader.Read())
        {
            names.Add(reader.GetString(0));
        }

        Assert.Equal(["b", "c"], names);
    }
}
