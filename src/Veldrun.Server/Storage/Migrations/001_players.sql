-- Times are Unix milliseconds. Everything a player owns goes when the account does. PostgreSQL's tables have a rowid where
-- SQLite's order by theirs.
-- [sqlite]
CREATE TABLE accounts (
  id       TEXT PRIMARY KEY,
  name     TEXT NOT NULL COLLATE NOCASE UNIQUE,
  password TEXT NOT NULL
) STRICT;

CREATE TABLE tokens (
  hash    TEXT PRIMARY KEY,
  kind    INTEGER NOT NULL,
  player  TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  expires INTEGER NOT NULL
) STRICT;
CREATE INDEX tokens_by_player ON tokens (player);

CREATE TABLE backups (
  player TEXT PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
  name   TEXT NOT NULL,
  saved  INTEGER NOT NULL,
  data   TEXT NOT NULL
) STRICT;

CREATE TABLE settings (
  name  TEXT PRIMARY KEY,
  value TEXT NOT NULL
) STRICT;

CREATE TABLE gift_codes (
  code TEXT PRIMARY KEY,
  uses INTEGER NOT NULL DEFAULT 0,
  data TEXT NOT NULL
) STRICT;

CREATE TABLE gift_code_uses (
  player TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  code   TEXT NOT NULL REFERENCES gift_codes,
  PRIMARY KEY (player, code)
) STRICT;
-- [postgres]
CREATE TABLE accounts (
  id       TEXT PRIMARY KEY,
  name     TEXT NOT NULL,
  password TEXT NOT NULL
);
CREATE UNIQUE INDEX accounts_by_name ON accounts (lower(name));

CREATE TABLE tokens (
  hash    TEXT PRIMARY KEY,
  kind    INTEGER NOT NULL,
  player  TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  expires BIGINT NOT NULL,
  rowid   BIGINT GENERATED ALWAYS AS IDENTITY
);
CREATE INDEX tokens_by_player ON tokens (player);

CREATE TABLE backups (
  player TEXT PRIMARY KEY REFERENCES accounts ON DELETE CASCADE,
  name   TEXT NOT NULL,
  saved  BIGINT NOT NULL,
  data   TEXT NOT NULL
);

CREATE TABLE settings (
  name  TEXT PRIMARY KEY,
  value TEXT NOT NULL
);

CREATE TABLE gift_codes (
  code TEXT PRIMARY KEY,
  uses BIGINT NOT NULL DEFAULT 0,
  data TEXT NOT NULL
);

CREATE TABLE gift_code_uses (
  player TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
  code   TEXT NOT NULL REFERENCES gift_codes,
  PRIMARY KEY (player, code)
);

-- Where SQLite's instr finds one text in another, so that a search is written the same for both.
CREATE FUNCTION instr(text, text) RETURNS integer LANGUAGE sql IMMUTABLE AS 'SELECT strpos($1, $2)';
