-- When the ranking's stages of a player last moved, from which the time their next battles take is counted.
-- [sqlite]
ALTER TABLE backups ADD COLUMN stage_at INTEGER NOT NULL DEFAULT 0;
-- [postgres]
ALTER TABLE backups ADD COLUMN stage_at BIGINT NOT NULL DEFAULT 0;
-- [both]
UPDATE backups SET stage_at = saved;
