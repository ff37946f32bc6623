-- On PostgreSQL a chat message takes its place in its room as its write commits, under the room's lock, and goes out to every
-- server then, on the channel 'veldrun' as the topic 'chat': its place, room, guild and data, a line each. The messages of a busy
-- room then wait for one another only while each reaches the disk. SQLite's writes run one at a time, and its server places and
-- hands on each message itself.
-- [postgres]
CREATE FUNCTION chat_in_order() RETURNS trigger LANGUAGE plpgsql AS $$
DECLARE
  place BIGINT;
BEGIN
  PERFORM pg_advisory_xact_lock(hashtext('chat ' || NEW.room || ' ' || NEW.guild));
  UPDATE chat_messages SET seq = nextval(pg_get_serial_sequence('chat_messages', 'seq')) WHERE seq = NEW.seq
    RETURNING seq INTO place;
  IF place IS NOT NULL THEN
    PERFORM pg_notify('veldrun', 'chat' || E'\n' || place || E'\n' || NEW.room || E'\n' || NEW.guild || E'\n' || NEW.data);
  END IF;
  RETURN NULL;
END $$;
CREATE CONSTRAINT TRIGGER chat_in_order AFTER INSERT ON chat_messages DEFERRABLE INITIALLY DEFERRED
  FOR EACH ROW EXECUTE FUNCTION chat_in_order();
