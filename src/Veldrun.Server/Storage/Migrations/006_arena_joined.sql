-- When an entry first joined its ladder, so that the raids of the simulated players on it come after it.
-- [sqlite]
ALTER TABLE arena_entries ADD COLUMN joined INTEGER NOT NULL DEFAULT 0;
-- [postgres]
ALTER TABLE arena_entries ADD COLUMN joined BIGINT NOT NULL DEFAULT 0;
