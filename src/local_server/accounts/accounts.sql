CREATE TABLE IF NOT EXISTS accounts (
  user_id TEXT PRIMARY KEY,
  password_hash TEXT NOT NULL,
  google_id TEXT UNIQUE,
  push_token_hash TEXT
);

CREATE TABLE IF NOT EXISTS devices (
  uuid_hash TEXT PRIMARY KEY,
  user_id TEXT NOT NULL
);

CREATE TABLE IF NOT EXISTS sessions (
  token_hash TEXT PRIMARY KEY,
  refresh_hash TEXT NOT NULL,
  user_id TEXT NOT NULL,
  valid_until INTEGER NOT NULL,
  renewable_until INTEGER NOT NULL
);

-- Its rows lived two minutes; successors took its place.
DROP TABLE IF EXISTS renewals;

-- Which pair each renewal gave, for as long as the old pair may ask again. The salt and the old refresh
-- token make that pair again, so a repeat gives the same one.
CREATE TABLE IF NOT EXISTS successors (
  old_token_hash TEXT PRIMARY KEY,
  new_token_hash TEXT NOT NULL,
  salt TEXT NOT NULL,
  valid_until INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS tickets (
  secret_hash TEXT PRIMARY KEY,
  kind INTEGER NOT NULL,
  value TEXT NOT NULL,
  valid_until INTEGER NOT NULL
);
