namespace LastBell.Content;

public enum OpeningKind
{
    Doorway,
    Arch,
    Vent,
    Gate,

    /// <summary>A ragged hole, for <see cref="DoorModels.CrackedWall"/> or boards to stop up.</summary>
    Gap,

    /// <summary>Glazed, so solid.</summary>
    Window,

    /// <summary>No wall at all.</summary>
    Open,
}

/// <summary>A hole through the wall of <see cref="Room"/> and of whatever lies behind it.</summary>
public sealed class Opening(OpeningKind kind, Room room, Side side, Rect hole)
{
    public OpeningKind Kind => kind;
    public Room Room => room;
    public Side Side => side;
    public float Width => hole.Width;
    public float Height => hole.Height;

    /// <summary>From the wall's west or south end to the middle of the opening.</summary>
    public float Along => hole.Center.X;

    /// <summary>Above the floor of <see cref="Room"/>.</summary>
    public float Sill => hole.Y;

    /// <summary>The middle of the sill, half-way through the wall.</summary>
    public Vector3 Position => room.Origin + room.WallOn(side).Point(Along, Sill, -Wall.Half);

    /// <summary>Faces out of <see cref="Room"/>.</summary>
    public float Yaw => side.Yaw;

    /// <summary>Where a leaf from <see cref="DoorModels"/> has its origin when turned to <see cref="Yaw"/>.</summary>
    public Vector3 Hinge => Position - side.Turned(1).Direction * Width / 2;

    /// <summary>The room on the other side, or none.</summary>
    public Room? Beyond => room.WallOn(side).Behind(Along, Sill + 0.1f);

    /// <summary>Whether stairs lead up to the sill from a lower floor on either side.</summary>
    public bool HasSteps { get; set; } = kind is OpeningKind.Doorway or OpeningKind.Arch or OpeningKind.Gate;

    /// <summary>Written on a plate above the opening, on the side of <see cref="Room"/>.</summary>
    public string? Label { get; set; }

    /// <summary>The point at sill height that far inside <see cref="Room"/>; a negative distance lies beyond.</summary>
    public Vector3 Inside(float metres) => Position - side.Direction * metres;

    public Opening Labelled(string text)
    {
        Label = text;
        return this;
    }
}
