using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>A jigsaw on an easel, which lacks its red, green and blue pieces.</summary>
public static class Jigsaw
{
    const float PieceScale = 1.7f, Pitch = 0.38f * PieceScale, RowHeight = 1.35f;

    static readonly (PickupItemType Kind, Color Color)[] Missing =
        [(PickupItemType.PuzzlePartRed, Red), (PickupItemType.PuzzlePartGreen, Green), (PickupItemType.PuzzlePartBlue, Blue)];

    static Mesh Easel => Model.Of(m => m
        .RoundBox(3.9, 2.2, 0.14, Purple, 0.06).At(0, 1.55, -0.08).Box(3.66, 1.96, 0.04, Sand).At(0, 1.55, -0.02)
        .RoundBox(4, 0.1, 0.3, Wood).At(0, 0.45, 0.02)
        .RoundBox(0.16, 2.5, 0.14, Wood).On(1.6, 0, -0.2).Mirror().RoundBox(0.2, 0.12, 0.8, Wood).On(1.6, 0, -0.1).Mirror()
        .Add(Piece(Orange)).Scale(PieceScale).At(-2 * Pitch, RowHeight, 0.02)
        .Add(Piece(Yellow)).Scale(PieceScale).At(2 * Pitch, RowHeight, 0.02));

    extension(LevelBuilder level)
    {
        /// <summary>The easel, 4 m wide. Its aftermath is to be complete; the loose pieces are the level's to cover.</summary>
        /// <param name="afterFirst">The objective once one piece is in.</param>
        /// <param name="afterSecond">The objective once two are.</param>
        public JigsawPuzzleInteraction JigsawBoard(string name, Vector3 at, double yaw,
            string afterFirst = "Find two more jigsaw pieces.", string afterSecond = "Find the last jigsaw piece.")
        {
            var easel = level.Spot(name, at, yaw, clear: 2.4);
            easel.Show(Easel);
            easel.Readout("JIGSAW", new(0.6f, 2.2f, 0.02f), 0.42f, Purple);
            var board = easel.MakeUsable(new JigsawPuzzleInteraction
            {
                HintText = "The jigsaw lacks a red, a green and a blue piece.", objectivesHint = ["", afterFirst, afterSecond],
                text = easel.Readout("0/3", new(-1.1f, 2.2f, 0.02f), 0.46f, Navy),
                jigsawData = [.. Missing.Select((piece, i) => Gap(easel, piece.Kind, piece.Color, (i - 1) * Pitch))],
            }, Bounds.Around(new(0, 1.3f, -0.05f), new(4, 2.6f, 0.5f)));
            easel.Block(new(0, 0, -0.05f), new(3.9f, 2.55f, 0.4f));
            Aftermath.Of(board, () => board.jigsawData.ForEach(piece => board.ShowFitted(piece.requiredType)));
            return board;
        }
    }

    extension(JigsawPuzzleInteraction board)
    {
        /// <summary>Raised when that piece has gone in, for a task that ends with it.</summary>
        public SceneEvent Fitted(PickupItemType piece) => board.GapFor(piece).objectToEnable.FirstShown;

        /// <summary>Puts a piece in unless it is there, for a level that loads part-way.</summary>
        public void ShowFitted(PickupItemType piece)
        {
            if (board.GapFor(piece) is { objectToEnable.IsActiveSelf: false } gap)
                board.Fit(gap);
        }

        JigsawPuzzleInteraction.JigsawData GapFor(PickupItemType piece) => board.jigsawData.Single(gap => gap.requiredType == piece);
    }

    static Mesh Piece(Color color) => Model.Of(color, m => ToyItems.JigsawPiece(m, color));

    static JigsawPuzzleInteraction.JigsawData Gap(SceneObject easel, PickupItemType kind, Color color, float x)
    {
        var place = new Vector3(x, RowHeight, 0.02f);
        SceneObject gap = easel.Piece("Gap", Piece(color), place, Materials.Matte), fitted = easel.Piece("Fitted", Piece(color), place);
        gap.Get<MeshRenderer>().tint = Color.White.WithAlpha(0.28f);
        gap.Transform.LocalScale = new(PieceScale, PieceScale, 0.1f);
        fitted.Transform.LocalScale = new(PieceScale);
        return new(kind, fitted.PoppingUp().Sounding(WorldSounds.Switch), gap, easel.Starburst(place + Vector3.Forward * 0.2f, color));
    }
}
