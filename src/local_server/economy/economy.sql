CREATE TABLE IF NOT EXISTS used_gift_codes (
  user_id TEXT NOT NULL,
  code TEXT NOT NULL,
  PRIMARY KEY (user_id, code)
);
