CREATE TABLE IF NOT EXISTS payments (
  id TEXT PRIMARY KEY,
  user_id TEXT NOT NULL,
  page_hash TEXT NOT NULL UNIQUE,
  payment TEXT NOT NULL
);

CREATE TABLE IF NOT EXISTS credited_receipts (
  market TEXT NOT NULL,
  token_hash TEXT NOT NULL,
  user_id TEXT NOT NULL,
  PRIMARY KEY (market, token_hash)
);
