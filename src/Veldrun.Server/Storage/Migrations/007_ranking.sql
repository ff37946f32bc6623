-- What the campaign ranking shows of a player, taken from their backup as it arrives, and the stages it is ordered by.
ALTER TABLE backups ADD COLUMN stage INTEGER NOT NULL DEFAULT 0;
ALTER TABLE backups ADD COLUMN stage_hard INTEGER NOT NULL DEFAULT 0;
ALTER TABLE backups ADD COLUMN card TEXT NOT NULL DEFAULT '{}';
CREATE INDEX backups_by_stage ON backups (stage DESC, stage_hard DESC);
