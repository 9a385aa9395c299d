// The engine and the core modules, which nearly every file of the game, its content and its tests uses.
global using Wildmarch.Engine;
global using Wildmarch.Engine.Audio;
global using Wildmarch.Engine.Graphics;
global using Wildmarch.Engine.Scenes;
global using Wildmarch.Engine.Tasks;
global using Wildmarch.Engine.Tweening;
global using Wildmarch.Engine.World;
global using Base;
global using MessagePubSub;
global using Money;
global using Resource;
global using Singletons;
global using TimeManager;
global using Utils;
global using Sound;
