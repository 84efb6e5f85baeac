-- A row lives from the moment a seat is paid for until it is settled.
CREATE TABLE IF NOT EXISTS match_entries (
  match_id TEXT NOT NULL,
  user_id TEXT NOT NULL,
  fee TEXT NOT NULL,
  PRIMARY KEY (match_id, user_id)
);
