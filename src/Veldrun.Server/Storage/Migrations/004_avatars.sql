-- The hero whose portrait a player last chose, from their backups, for the account's picture; 0 until they choose one.
ALTER TABLE accounts ADD COLUMN avatar INTEGER NOT NULL DEFAULT 0;
