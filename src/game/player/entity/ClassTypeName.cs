namespace Halvern.Tumblekit;

/// <summary>Marks a text field whose values are the full names of classes derived from <see cref="type"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ClassTypeName(Type type) : Attribute
{
    public readonly Type type = type;
}
