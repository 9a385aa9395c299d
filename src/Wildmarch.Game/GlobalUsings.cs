// The engine and the core modules, which nearly every file of the game, its content and its tests uses.
global using Wildmarch.Engine;
global using Wildmarch.Engine.Scenes;
global using Wildmarch.Engine.Tasks;
global using Wildmarch.Engine.Tweening;
