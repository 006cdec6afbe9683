// The namespaces that this floor and those above it see everywhere.
