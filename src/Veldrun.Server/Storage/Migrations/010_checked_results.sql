-- The opponents that the arena offered each player in a ladder, against whom alone the player's battles count.
-- [sqlite]
CREATE TABLE arena_offers (
  player   TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  season   TEXT NOT NULL,
  league   TEXT NOT NULL,
  opponent TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  PRIMARY KEY (player, season, league, opponent)
) STRICT;

-- What each player has added to a guild's experience and boss tokens on a day, and the boss battles they logged, against the
-- day's allowance.
CREATE TABLE guild_allowances (
  player  TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  day     INTEGER NOT NULL,
  exp     INTEGER NOT NULL DEFAULT 0,
  tokens  INTEGER NOT NULL DEFAULT 0,
  battles INTEGER NOT NULL DEFAULT 0,
  PRIMARY KEY (player, day)
) STRICT;
-- [postgres]
CREATE TABLE arena_offers (
  player   TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  season   TEXT NOT NULL,
  league   TEXT NOT NULL,
  opponent TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  PRIMARY KEY (player, season, league, opponent)
);

CREATE TABLE guild_allowances (
  player  TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  day     BIGINT NOT NULL,
  exp     INTEGER NOT NULL DEFAULT 0,
  tokens  INTEGER NOT NULL DEFAULT 0,
  battles INTEGER NOT NULL DEFAULT 0,
  PRIMARY KEY (player, day)
);
-- [both]
CREATE INDEX arena_offers_by_opponent ON arena_offers (opponent);
CREATE INDEX guild_allowances_by_day ON guild_allowances (day);
