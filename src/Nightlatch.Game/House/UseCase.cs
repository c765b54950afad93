using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>What a use ray knows, and what a press does to it.</summary>
public sealed record UseCase(Match Match, Action<SceneObject> Act) : IMatchRow;
