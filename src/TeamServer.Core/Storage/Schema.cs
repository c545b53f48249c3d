namespace Rivuzav.TeamServer;

/// <summary>The tables, and the views that say what of them a player may see.</summary>
internal static class Schema
{
    // Games remember the ids of requests and helps for good, so AUTOINCREMENT keeps an id from being given out twice.
    // Identities and tokens are credentials: only their hashes are stored, and no view holds either.
    public const string Sql = """
        CREATE TABLE IF NOT EXISTS teams (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            name TEXT NOT NULL,
            description TEXT NOT NULL,
            type TEXT NOT NULL,
            required_level INTEGER NOT NULL,
            badge TEXT NOT NULL,
            leader_id INTEGER NOT NULL);

        CREATE TABLE IF NOT EXISTS players (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            identity_hash BLOB NOT NULL UNIQUE,
            name TEXT NOT NULL DEFAULT 'User001',
            country TEXT NOT NULL DEFAULT '',
            level INTEGER NOT NULL DEFAULT 0,
            team_id INTEGER REFERENCES teams ON DELETE SET NULL,
            joined TEXT NOT NULL DEFAULT '',
            helps_given INTEGER NOT NULL DEFAULT 0,
            helps_credited INTEGER NOT NULL DEFAULT 0,
            may_ask_from INTEGER NOT NULL DEFAULT 0);
        CREATE INDEX IF NOT EXISTS players_by_team ON players (team_id);

        CREATE TABLE IF NOT EXISTS sessions (
            id INTEGER PRIMARY KEY,
            token_hash BLOB NOT NULL UNIQUE,
            player_id INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            expires INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS sessions_by_player ON sessions (player_id);

        CREATE TABLE IF NOT EXISTS messages (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            team_id INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE,
            player_id INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            time TEXT NOT NULL,
            words TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS messages_by_team ON messages (team_id);

        CREATE TABLE IF NOT EXISTS requests (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            team_id INTEGER NOT NULL REFERENCES teams ON DELETE CASCADE,
            player_id INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
            time TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS requests_by_team ON requests (team_id);

        CREATE TABLE IF NOT EXISTS helps (
            id INTEGER PRIMARY KEY AUTOINCREMENT,
            request_id INTEGER NOT NULL REFERENCES requests ON DELETE CASCADE,
            player_id INTEGER REFERENCES players ON DELETE SET NULL,
            time TEXT NOT NULL,
            UNIQUE (request_id, player_id));

        CREATE VIEW IF NOT EXISTS UserInfo AS
            SELECT p.country, p.id, p.id IS t.leader_id AS isLeader, ifnull(p.team_id, 0) AS teamId, p.level,
                iif(p.team_id IS NULL, '', p.joined) AS joinTeamTime, p.name, p.helps_credited AS helps
            FROM players p LEFT JOIN teams t ON t.id = p.team_id;

        CREATE VIEW IF NOT EXISTS TeamData AS
            SELECT t.id, count(*) AS capacity, t.badge AS image, t.required_level AS requiredLevel, sum(p.level) AS score,
                t.description AS teamDescribe, t.name AS teamName, t.type AS teamType
            FROM teams t JOIN players p ON p.team_id = t.id GROUP BY t.id;

        CREATE VIEW IF NOT EXISTS ChatInfo AS
            SELECT m.id, m.team_id AS teamId, m.time, m.player_id AS userId, p.name AS userName, m.words AS descn
            FROM messages m JOIN players p ON p.id = m.player_id;

        CREATE VIEW IF NOT EXISTS LivesInfo AS
            SELECT r.id, r.team_id AS teamId, r.time, r.player_id AS userId, p.name AS userName, 0 AS isUsed,
                (SELECT count(*) FROM helps WHERE request_id = r.id) AS helpCount
            FROM requests r JOIN players p ON p.id = r.player_id;

        CREATE VIEW IF NOT EXISTS HelpInfo AS
            SELECT h.id, h.request_id AS livesId, h.time AS createTime, ifnull(p.name, '') AS userName
            FROM helps h LEFT JOIN players p ON p.id = h.player_id;
        """;
}
