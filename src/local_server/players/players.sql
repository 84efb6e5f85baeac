CREATE TABLE IF NOT EXISTS players (
  id TEXT PRIMARY KEY,
  lower_name TEXT NOT NULL,
  trophies INTEGER NOT NULL,
  profile TEXT NOT NULL
);
CREATE INDEX IF NOT EXISTS players_by_name ON players (lower_name);
CREATE INDEX IF NOT EXISTS players_by_trophies ON players (trophies DESC);
