// The throw-away content folder lives in the engine so every test project shares one.
global using TempContent = Engine.Storage.TempContent;
