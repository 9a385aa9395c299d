// The engine and the core modules, which nearly every file of the game, its content and its tests uses.
