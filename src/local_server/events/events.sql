CREATE TABLE IF NOT EXISTS event_entries (
  event_id TEXT NOT NULL,
  user_id TEXT NOT NULL,
  is_settled INTEGER NOT NULL,
  entry TEXT NOT NULL,
  PRIMARY KEY (event_id, user_id)
);
