-- A sign-in's bearer and refresh tokens hang on the access token that bought them, and go when it goes.
ALTER TABLE tokens ADD COLUMN sign_in TEXT REFERENCES tokens ON DELETE CASCADE;
CREATE INDEX tokens_by_sign_in ON tokens (sign_in);
-- Older ones cannot be told apart by sign-in; a game buys new ones with its access token.
DELETE FROM tokens WHERE kind <> 0;
