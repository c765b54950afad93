namespace Nightlatch.Engine.Physics;

/// <summary>What a character ran into, and which way it was going.</summary>
public readonly record struct CharacterHit(Collider Collider, Vector3 Normal, Vector3 MoveDirection);
