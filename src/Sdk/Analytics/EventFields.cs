// The named values that go with an event.
global using EventFields = System.Collections.Generic.IReadOnlyDictionary<string, object?>;
