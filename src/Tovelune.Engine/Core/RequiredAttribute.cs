namespace Tovelune.Engine.Core;

/// <summary>
/// Marks a reference of a component that whoever builds the object must set: the scene's builder, or the template
/// that makes it. The scene manager checks every marked reference of a new scene before the scene replaces the running
/// one, and a template checks its copy before handing it out, so a forgotten reference is an error that names the
/// component and the member instead of a null at the first frame. Leave optional references unmarked.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class RequiredAttribute : Attribute;
