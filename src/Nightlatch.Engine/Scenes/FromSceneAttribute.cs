namespace Nightlatch.Engine.Scenes;

/// <summary>
/// Marks a public field that, if left unset, is given the scene's only component of its type. An array is given all
/// of them. Where there is none, or more than one, the field stays unset.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FromSceneAttribute : Attribute;
