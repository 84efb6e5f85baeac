-- AUTOINCREMENT keeps the id of a deleted team, or of its packets, from ever being given out again.
CREATE TABLE IF NOT EXISTS teams (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  team TEXT NOT NULL
);

-- Rows are replaced when their status changes, so rowid is the order in which members joined.
CREATE TABLE IF NOT EXISTS team_relations (
  team_id INTEGER NOT NULL,
  user_id TEXT NOT NULL,
  status INTEGER NOT NULL,
  UNIQUE (team_id, user_id)
);

CREATE TABLE IF NOT EXISTS team_packets (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  team_id INTEGER NOT NULL,
  kind INTEGER NOT NULL,
  body TEXT NOT NULL
);

CREATE INDEX IF NOT EXISTS team_packets_by_team ON team_packets (team_id, id);

CREATE TABLE IF NOT EXISTS team_donations (
  packet_id INTEGER NOT NULL,
  donor_id TEXT NOT NULL,
  UNIQUE (packet_id, donor_id)
);
