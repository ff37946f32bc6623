-- Attempts counted against guessing and flooding, the same for every server on the database: for each limit and caller, when
-- the window of the count ends and how many attempts it holds.
-- [sqlite]
CREATE TABLE attempts (
  limiter TEXT NOT NULL,
  caller  TEXT NOT NULL,
  ends    INTEGER NOT NULL,
  used    INTEGER NOT NULL,
  PRIMARY KEY (limiter, caller)
) STRICT;
-- An account is found by its name in any case, as PostgreSQL's index finds it.
CREATE INDEX accounts_by_folded_name ON accounts (lower(name));
-- [postgres]
CREATE TABLE attempts (
  limiter TEXT NOT NULL,
  caller  TEXT NOT NULL,
  ends    BIGINT NOT NULL,
  used    BIGINT NOT NULL,
  PRIMARY KEY (limiter, caller)
);
-- [both]
CREATE INDEX attempts_by_end ON attempts (ends);
