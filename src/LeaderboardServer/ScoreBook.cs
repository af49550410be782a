/*
 * Stores names, profiles and scores in SQLite and works out ranks with SQL. Submit writes player
 * and score in one transaction; Top and StandingOf read rows into Standing through Read. Both rank
 * by the same order: sort key descending, then time reached, then id. The Of methods supply the
 * key parameters under the names the statements use. All calls share one connection, so the caller
 * must serialize them.
 */
using Microsoft.Data.Sqlite;

namespace Garnolt.LeaderboardServer;

/// <summary>The SQLite database of players and their scores. One caller at a time.</summary>
sealed class ScoreBook : IDisposable
{
    // A player has one score row per kind of board, which the next period overwrites, so the file does not grow with the weeks.
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        CREATE TABLE IF NOT EXISTS players (
            game TEXT NOT NULL, id TEXT NOT NULL, name TEXT, profile TEXT,
            PRIMARY KEY (game, id)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS scores (
            game TEXT NOT NULL, id TEXT NOT NULL, type INTEGER NOT NULL, first_day TEXT NOT NULL,
            score TEXT NOT NULL, sort_key TEXT NOT NULL, reached INTEGER NOT NULL,
            PRIMARY KEY (game, id, type)) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS ranking ON scores (game, type, first_day, sort_key DESC, reached, id);
        """;

    readonly SqliteConnection connection;

    public ScoreBook(string file)
    {
        // Without pooling, Dispose really closes the connection and lets go of the file.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ConnectionString);
        try
        {
            connection.Open();
            Execute(Schema);
        }
        catch
        {
            // A constructor that throws leaves the caller nothing to dispose.
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Counts a score. A period keeps the player's best, since an older request may arrive after a newer one.</summary>
    /// <param name="firstProfile">
    /// Taken only from a player who has none: each week the game registers anew with a blank one, which must not wipe the real one.
    /// </param>
    public void Submit(PlayerKey player, Period period, Score score, DateTimeOffset now, string? name, string? firstProfile)
    {
        // Player and score are stored together or not at all; leaving before Commit rolls back.
        using var transaction = connection.BeginTransaction();
        // A given name replaces the stored one, while a stored profile beats the given one. The
        // score row changes only for another first day or a higher sort key. After 500 this week,
        // 400 changes nothing, another 500 keeps the earlier time, and 10 next week overwrites the
        // row. Keys compare as text: 9 is "001:9", below 10 as "002:10".
        Execute("""
            INSERT INTO players VALUES ($game, $id, $name, $profile)
            ON CONFLICT DO UPDATE SET name = coalesce($name, name), profile = coalesce(profile, $profile);
            INSERT INTO scores VALUES ($game, $id, $type, $firstDay, $score, $sortKey, $now)
            ON CONFLICT DO UPDATE SET first_day = $firstDay, score = $score, sort_key = $sortKey, reached = $now
            WHERE first_day <> $firstDay OR sort_key < $sortKey;
            """,
            [.. Of(player), .. Of(period), ("$name", name), ("$profile", firstProfile),
                ("$score", score.Text), ("$sortKey", score.SortKey), ("$now", now.UtcTicks)]);
        transaction.Commit();
    }

    /// <summary>
    /// Also creates a player who has no score yet; an existing profile is left as it is.
    /// </summary>
    public void SetName(PlayerKey player, string name) => Execute(
        "INSERT INTO players VALUES ($game, $id, $name, NULL) ON CONFLICT DO UPDATE SET name = $name", [.. Of(player), ("$name", name)]);

    public void SetProfile(PlayerKey player, string profile) => Execute(
        "INSERT INTO players VALUES ($game, $id, NULL, $profile) ON CONFLICT DO UPDATE SET profile = $profile",
        [.. Of(player), ("$profile", profile)]);

    /// <summary>The best players first; of equal scores, the one reached first.</summary>
    public List<Standing> Top(string game, Period period, int count) => Read("""
        SELECT id, row_number() OVER best, score, name, profile
        FROM scores JOIN players USING (game, id)
        WHERE game = $game AND type = $type AND first_day = $firstDay
        WINDOW best AS (ORDER BY sort_key DESC, reached, id)
        ORDER BY 2 LIMIT $count
        """, [("$game", game), .. Of(period), ("$count", count)]);

    /// <summary>
    /// The rank counts the rows that sort at or before the player's own, itself included: with A at
    /// 500, B at 500 but later, and C at 300, B is 2 and C is 3. The order must match Top's. The
    /// outer &gt;= test adds nothing to the result but gives the ranking index a range. SELECT 1
    /// guarantees one row for Single; a player without a score in the period compares against NULL
    /// and gets rank 0 and score '0'.
    /// </summary>
    public Standing StandingOf(PlayerKey player, Period period) => Read("""
        SELECT $id,
            (SELECT count(*) FROM scores AS other
             WHERE other.game = $game AND other.type = $type AND other.first_day = $firstDay AND other.sort_key >= own.sort_key
                AND (other.sort_key > own.sort_key OR (other.reached, other.id) <= (own.reached, own.id))),
            coalesce(own.score, '0'), name, profile
        FROM (SELECT 1)
        LEFT JOIN players ON players.game = $game AND players.id = $id
        LEFT JOIN scores AS own ON own.game = $game AND own.id = $id AND own.type = $type AND own.first_day = $firstDay
        """, [.. Of(player), .. Of(period)]).Single();

    public void Dispose() => connection.Dispose();

    static (string, object?)[] Of(PlayerKey player) => [("$game", player.Game), ("$id", player.Id)];

    /// <summary>
    /// The provider writes a DateOnly as yyyy-MM-dd text, so equal days compare equal in first_day.
    /// </summary>
    static (string, object?)[] Of(Period period) => [("$type", (int)period.Type), ("$firstDay", period.FirstDay)];

    void Execute(string sql, params (string, object?)[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    List<Standing> Read(string sql, (string, object?)[] values)
    {
        using var command = Command(sql, values);
        using var row = command.ExecuteReader();
        List<Standing> standings = [];
        while (row.Read())
        {
            // Relies on the column order id, rank, score, name, profile in both queries. Name and
            // profile may be NULL, which the casts turn into null where GetString would throw.
            standings.Add(new Standing(row.GetString(0), row.GetInt32(1), row.GetString(2), row[3] as string, row[4] as string));
        }

        return standings;
    }

    SqliteCommand Command(string sql, (string Name, object? Value)[] values)
    {
        // CreateCommand also attaches the connection's open transaction, so the statements in
        // Submit take part in it.
        var command = connection.CreateCommand();
        command.CommandText = sql;
        // A parameter with a plain null counts as unset and fails on execution, hence DBNull.
        foreach (var (name, value) in values) command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }
}
