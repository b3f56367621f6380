namespace LastBell.Content;

/// <summary>North is +z and east is +x.</summary>
public enum Side { North, East, South, West }

public static class Sides
{
    extension(Side side)
    {
        public Side Opposite => side.Turned(2);

        /// <summary>The yaw of someone who faces this side.</summary>
        public float Yaw => 90 * (int)side;

        public Vector3 Direction => side switch
        {
            Side.North => Vector3.Forward,
            Side.East => Vector3.Right,
            Side.South => Vector3.Back,
            _ => Vector3.Left,
        };

        /// <summary>Whether a wall on this side runs from west to east.</summary>
        public bool RunsAlongX => side is Side.North or Side.South;

        public Side Turned(int quartersClockwise) => (Side)((int)side + quartersClockwise & 3);
    }
}
