-- Rows that were found damaged, as they were then, for the operator to mend them from.
CREATE TABLE IF NOT EXISTS damaged_rows (
  id INTEGER PRIMARY KEY,
  table_name TEXT NOT NULL,
  row_id TEXT NOT NULL,
  original TEXT NOT NULL,
  found_at INTEGER NOT NULL,
  UNIQUE (table_name, row_id, original)
);
