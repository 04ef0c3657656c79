using ZoomHills.Engine.Core;

namespace ZoomHills.Game.MiniGames.Decorate;

/// <summary>Marks a thing of the dress-up scene that the markers feel when it bumps into them.</summary>
public sealed class PartyPiece : Component;
