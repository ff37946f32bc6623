-- What is ranked or ruled on has a column; the rest of a record is its JSON in `data`.
-- [sqlite]
CREATE TABLE arena_entries (
  player   TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  season   TEXT NOT NULL,
  league   TEXT NOT NULL,
  point    INTEGER NOT NULL,
  has_team INTEGER NOT NULL,
  saved    INTEGER NOT NULL,
  data     TEXT NOT NULL,
  PRIMARY KEY (player, season, league)
) STRICT;
CREATE INDEX arena_ranking ON arena_entries (season, league, point DESC);

-- A battle has a row for each side.
CREATE TABLE arena_battles (
  player   TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  season   TEXT NOT NULL,
  league   TEXT NOT NULL,
  time     INTEGER NOT NULL,
  opponent TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  avenged  INTEGER NOT NULL DEFAULT 0,
  data     TEXT NOT NULL,
  PRIMARY KEY (player, season, league, time, opponent)
) STRICT;
CREATE INDEX arena_battles_by_opponent ON arena_battles (opponent);

CREATE TABLE boss_records (
  player  TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  season  TEXT NOT NULL,
  league  TEXT NOT NULL,
  score   INTEGER NOT NULL,
  scored  INTEGER NOT NULL,
  data    TEXT NOT NULL,
  PRIMARY KEY (player, season, league)
) STRICT;
CREATE INDEX boss_ranking ON boss_records (season, league, score DESC, scored);
-- [postgres]
CREATE TABLE arena_entries (
  player   TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  season   TEXT NOT NULL,
  league   TEXT NOT NULL,
  point    BIGINT NOT NULL,
  has_team BOOLEAN NOT NULL,
  saved    BIGINT NOT NULL,
  data     TEXT NOT NULL,
  rowid    BIGINT GENERATED ALWAYS AS IDENTITY,
  PRIMARY KEY (player, season, league)
);
CREATE INDEX arena_ranking ON arena_entries (season, league, point DESC);

CREATE TABLE arena_battles (
  player   TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  season   TEXT NOT NULL,
  league   TEXT NOT NULL,
  time     BIGINT NOT NULL,
  opponent TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  avenged  BOOLEAN NOT NULL DEFAULT FALSE,
  data     TEXT NOT NULL,
  PRIMARY KEY (player, season, league, time, opponent)
);
CREATE INDEX arena_battles_by_opponent ON arena_battles (opponent);

CREATE TABLE boss_records (
  player  TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  season  TEXT NOT NULL,
  league  TEXT NOT NULL,
  score   BIGINT NOT NULL,
  scored  BIGINT NOT NULL,
  data    TEXT NOT NULL,
  rowid   BIGINT GENERATED ALWAYS AS IDENTITY,
  PRIMARY KEY (player, season, league)
);
CREATE INDEX boss_ranking ON boss_records (season, league, score DESC, scored);
