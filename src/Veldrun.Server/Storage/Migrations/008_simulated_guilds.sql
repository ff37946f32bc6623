-- The guilds of the simulated players, what kind of guild each is, and the time up to which their days have been lived.
-- [sqlite]
CREATE TABLE simulated_guilds (
  guild TEXT PRIMARY KEY REFERENCES guilds ON DELETE CASCADE,
  kind  INTEGER NOT NULL,
  lived INTEGER NOT NULL
) STRICT;

-- [postgres]
CREATE TABLE simulated_guilds (
  guild TEXT PRIMARY KEY REFERENCES guilds ON DELETE CASCADE,
  kind  INTEGER NOT NULL,
  lived BIGINT NOT NULL
);
-- [both]

-- How far the simulated players' other routines have come: the applicants they send to players' guilds, what they say.
-- [sqlite]
CREATE TABLE simulation_progress (
  routine TEXT PRIMARY KEY,
  until   INTEGER NOT NULL
) STRICT;
-- [postgres]
CREATE TABLE simulation_progress (
  routine TEXT PRIMARY KEY,
  until   BIGINT NOT NULL
);
