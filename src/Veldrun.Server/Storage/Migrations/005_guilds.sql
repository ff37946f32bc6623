-- What guilds see of a player: the backup's profile, without the rest of the backup.
ALTER TABLE backups ADD COLUMN profile TEXT NOT NULL DEFAULT '{}';
-- [sqlite]
UPDATE backups SET profile = json_object(
  'userName', json_extract(data, '$.profile.userName'),
  'avatarId', ifnull(json_extract(data, '$.profile.avatarId'), 0),
  'frameId', ifnull(json_extract(data, '$.profile.frameId'), 0),
  'exp', ifnull(json_extract(data, '$.profile.exp'), 0),
  'lastDayLogin', ifnull(json_extract(data, '$.profile.lastDayLogin'), '0001-01-01T00:00:00'),
  'vipPoints', ifnull(json_extract(data, '$.profile.vipPoints'), 0))
WHERE json_valid(data);

-- [postgres]
-- A PostgreSQL database begins after backups had their profile, so none is missing.

-- [sqlite]
-- A guild's id is longer than any player's, so that a search can tell an id from a name. Its log is the JSON its members write.
CREATE TABLE guilds (
  id          TEXT PRIMARY KEY,
  name        TEXT NOT NULL COLLATE NOCASE UNIQUE,
  leader      TEXT NOT NULL,
  created     INTEGER NOT NULL,
  logo        INTEGER NOT NULL,
  auto_accept INTEGER NOT NULL,
  description TEXT NOT NULL,
  notice      TEXT NOT NULL,
  log         TEXT NOT NULL DEFAULT '[]',
  buffs       TEXT NOT NULL DEFAULT '',
  exp         INTEGER NOT NULL DEFAULT 0,
  boss_day    INTEGER NOT NULL DEFAULT 0,
  boss_tokens INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX guilds_by_exp ON guilds (exp DESC, created DESC);

-- One guild a player.
CREATE TABLE guild_members (
  player TEXT PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
  guild  TEXT NOT NULL REFERENCES guilds ON DELETE CASCADE,
  joined INTEGER NOT NULL
) STRICT;
CREATE INDEX guild_members_by_guild ON guild_members (guild, joined);

CREATE TABLE guild_requests (
  guild  TEXT NOT NULL REFERENCES guilds ON DELETE CASCADE,
  player TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  asked  INTEGER NOT NULL,
  PRIMARY KEY (guild, player)
) STRICT;
CREATE INDEX guild_requests_by_player ON guild_requests (player);

-- Days are whole days of Unix time. Only today's and yesterday's are kept.
CREATE TABLE guild_check_ins (
  player TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  day    INTEGER NOT NULL,
  guild  TEXT NOT NULL REFERENCES guilds ON DELETE CASCADE,
  time   INTEGER NOT NULL,
  PRIMARY KEY (player, day)
) STRICT;
CREATE INDEX guild_check_ins_by_guild ON guild_check_ins (guild, day);

-- Rooms are 'world', 'guild' and 'recruitment'; a guild's room is its name's. The newest messages of a room are those last stored.
CREATE TABLE chat_messages (
  seq    INTEGER PRIMARY KEY,
  room   TEXT NOT NULL,
  guild  TEXT NOT NULL COLLATE NOCASE,
  sender TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  data   TEXT NOT NULL
) STRICT;
CREATE INDEX chat_by_room ON chat_messages (room, guild, seq);

-- A leader whose account is deleted hands the guild to its longest member, or ends it when there is none.
CREATE TRIGGER guild_loses_leader AFTER DELETE ON guild_members
WHEN old.player = (SELECT leader FROM guilds WHERE id = old.guild)
BEGIN
  DELETE FROM guilds WHERE id = old.guild AND NOT EXISTS (SELECT 1 FROM guild_members WHERE guild = old.guild);
  UPDATE guilds SET leader = (SELECT player FROM guild_members WHERE guild = old.guild ORDER BY joined, rowid LIMIT 1)
  WHERE id = old.guild;
END;

-- A guild's room goes with it, so that a new guild of the same name starts with an empty one.
CREATE TRIGGER guild_room_goes AFTER DELETE ON guilds
BEGIN
  DELETE FROM chat_messages WHERE room = 'guild' AND guild = old.name;
END;
-- [postgres]
CREATE TABLE guilds (
  id          TEXT PRIMARY KEY,
  name        TEXT NOT NULL,
  leader      TEXT NOT NULL,
  created     BIGINT NOT NULL,
  logo        BIGINT NOT NULL,
  auto_accept BOOLEAN NOT NULL,
  description TEXT NOT NULL,
  notice      TEXT NOT NULL,
  log         TEXT NOT NULL DEFAULT '[]',
  buffs       TEXT NOT NULL DEFAULT '',
  exp         BIGINT NOT NULL DEFAULT 0,
  boss_day    BIGINT NOT NULL DEFAULT 0,
  boss_tokens BIGINT NOT NULL DEFAULT 0
);
CREATE UNIQUE INDEX guilds_by_name ON guilds (lower(name));
CREATE INDEX guilds_by_exp ON guilds (exp DESC, created DESC);

CREATE TABLE guild_members (
  player TEXT PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
  guild  TEXT NOT NULL REFERENCES guilds ON DELETE CASCADE,
  joined BIGINT NOT NULL,
  rowid  BIGINT GENERATED ALWAYS AS IDENTITY
);
CREATE INDEX guild_members_by_guild ON guild_members (guild, joined);

CREATE TABLE guild_requests (
  guild  TEXT NOT NULL REFERENCES guilds ON DELETE CASCADE,
  player TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  asked  BIGINT NOT NULL,
  rowid  BIGINT GENERATED ALWAYS AS IDENTITY,
  PRIMARY KEY (guild, player)
);
CREATE INDEX guild_requests_by_player ON guild_requests (player);

CREATE TABLE guild_check_ins (
  player TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  day    BIGINT NOT NULL,
  guild  TEXT NOT NULL REFERENCES guilds ON DELETE CASCADE,
  time   BIGINT NOT NULL,
  rowid  BIGINT GENERATED ALWAYS AS IDENTITY,
  PRIMARY KEY (player, day)
);
CREATE INDEX guild_check_ins_by_guild ON guild_check_ins (guild, day);

-- A guild's room is its name's in lower case.
CREATE TABLE chat_messages (
  seq    BIGINT GENERATED BY DEFAULT AS IDENTITY PRIMARY KEY,
  room   TEXT NOT NULL,
  guild  TEXT NOT NULL,
  sender TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  data   TEXT NOT NULL
);
CREATE INDEX chat_by_room ON chat_messages (room, guild, seq);

CREATE FUNCTION guild_loses_leader() RETURNS trigger LANGUAGE plpgsql AS $$
BEGIN
  IF old.player = (SELECT leader FROM guilds WHERE id = old.guild) THEN
    DELETE FROM guilds WHERE id = old.guild AND NOT EXISTS (SELECT 1 FROM guild_members WHERE guild = old.guild);
    UPDATE guilds SET leader = (SELECT player FROM guild_members WHERE guild = old.guild ORDER BY joined, rowid LIMIT 1)
    WHERE id = old.guild;
  END IF;
  RETURN NULL;
END $$;
CREATE TRIGGER guild_loses_leader AFTER DELETE ON guild_members FOR EACH ROW EXECUTE FUNCTION guild_loses_leader();

CREATE FUNCTION guild_room_goes() RETURNS trigger LANGUAGE plpgsql AS $$
BEGIN
  DELETE FROM chat_messages WHERE room = 'guild' AND guild = lower(old.name);
  RETURN NULL;
END $$;
CREATE TRIGGER guild_room_goes AFTER DELETE ON guilds FOR EACH ROW EXECUTE FUNCTION guild_room_goes();
