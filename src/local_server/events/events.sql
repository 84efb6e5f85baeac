CREATE TABLE IF NOT EXISTS event_entries (
  event_id TEXT NOT NULL,
  user_id TEXT NOT NULL,
  is_settled INTEGER NOT NULL,
  entry TEXT NOT NULL,
  PRIMARY KEY (event_id, user_id)
);
-- Keeps every round's board in order as scores change: a page reads only the rows it shows.
CREATE INDEX IF NOT EXISTS event_entries_by_score
ON event_entries (event_id, json_extract(entry, '$.Tier'), json_extract(entry, '$.Score'));
