namespace Beltworks.Engine;

/// <summary>The cursor that a point asks for.</summary>
public enum PointerLook
{
    Arrow,
    Hand,
    Text,
}
