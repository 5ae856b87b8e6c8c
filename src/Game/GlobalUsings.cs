// The game's own namespaces, shared with the content, the playtest tool and the tests.
