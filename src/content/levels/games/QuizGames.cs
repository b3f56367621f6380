using static LastBell.Content.Palette;

namespace LastBell.Content;

/// <summary>Answer boards, picture quizzes, letter buttons and a cage: the small puzzles of the quiz level.</summary>
public static class QuizGames
{
    // High enough that the question stays clear of the hints over the middle of the screen while Pimble stands at an answer.
    const float BoardY = 2.95f;

    static Mesh Board => Model.Of(m => m.RoundBox(5.2, 1.9, 0.12, Chalkboard, 0.05).At(0, BoardY, -0.06)
        .RoundBox(5.4, 2.1, 0.08, Wood, 0.05).At(0, BoardY, -0.1));

    static Mesh Panel(Color color) => Model.Of(color, m => m.RoundBox(1.1, 0.8, 0.12, color, 0.1).At(0, 1.25, 0)
        .RoundBox(0.14, 0.85, 0.1, Steel).On(0, 0, -0.05));

    static Mesh Plinth => Model.Of(m => m.RoundBox(0.9, 0.8, 0.9, White, 0.06).On(0, 0, 0).RoundBox(1, 0.08, 1, Sky, 0.03).At(0, 0.8, 0));

    static Mesh Button => Model.Of(m => m.RoundBox(0.8, 0.8, 0.16, Navy, 0.12).At(0, 1.3, 0).Puck(0.3, 0.1, Yellow).AlongZ().At(0, 1.3, 0.1));

    static Mesh Star => Model.Of(m => m.Star(0.5, 0.12, Gold, 5).At(0, 0, 0));

    /// <summary>Beside the board's right end, where the view from the answers has it clear of the objective bar.</summary>
    static readonly Vector3 StarPlace = new(3.3f, BoardY + 0.2f, 0.05f);

    static Mesh CageBars => Model.Of(m => m.RoundBox(1.8, 0.12, 1.8, Steel, 0.04).On(0, 0, 0).RoundBox(1.8, 0.12, 1.8, Steel, 0.04).At(0, 2.1, 0)
        .Each(6, i => m.Cylinder(0.04, 2, Slate).On(-0.8 + i * 0.32, 0.1, 0.85).Cylinder(0.04, 2, Slate).On(-0.8 + i * 0.32, 0.1, -0.85)
            .Cylinder(0.04, 2, Slate).On(0.85, 0.1, -0.8 + i * 0.32).Cylinder(0.04, 2, Slate).On(-0.85, 0.1, -0.8 + i * 0.32)));

    extension(LevelBuilder level)
    {
        /// <summary>
        /// A question on a board with flat answer panels in front of it, named "Answer " and their text. The right one hides
        /// the others and shows a gold star, whose first showing is <see cref="CorrectAnswerMiniGame.objectToEnable"/>.
        /// </summary>
        public CorrectAnswerMiniGame AnswerBoard(string name, Vector3 at, double yaw, string question, string[] answers, int right,
            string rightHint, string wrongHint)
        {
            var board = level.Spot(name, at, yaw, clear: 2.5);
            board.Show(Board);
            Question(board, question);
            var star = board.Piece("Star", Star, StarPlace).PoppingUp();
            var quiz = board.Child("Quiz").Add(new CorrectAnswerMiniGame { objectToEnable = star });
            for (int i = 0; i < answers.Length; i++)
            {
                var place = level.Spot($"Answer {answers[i]}", board.Transform.PointToWorld(new((i - (answers.Length - 1) / 2f) * 1.6f, 0, 1.6f)), yaw);
                place.Show(Panel(Seats(i)));
                var label = place.Readout(answers[i], new(0, 1.25f, 0.07f), 0.45f, White);
                var panel = place.MakeUsable(new AnswerState
                {
                    correctAnswerMiniGame = quiz, text = label, answer = i == right ? Game.Answer.True : Game.Answer.False,
                    hint = i == right ? rightHint : wrongHint, puzzleDimention = PuzzleDimention.TwoDPuzzle,
                }, Bounds.Around(new(0, 1.2f, 0), new(1.1f, 0.9f, 0.2f)), reach: 0.9);
                panel.trigger = place.FindDescendant("Reach")!;
                if (i != right)
                    quiz.objectsToDisable.Add(place);
            }
            return Settled(quiz, star);
        }

        /// <summary>Models on plinths, named "Picture " and their name, to be tapped as answers; the right one shows the star.</summary>
        public CorrectAnswerMiniGame PictureQuiz(string name, Vector3 at, double yaw, string question, (string Name, Prop Model)[] pictures,
            int right)
        {
            var board = level.Spot(name, at, yaw, clear: 2.5);
            board.Show(Board);
            Question(board, question);
            var star = board.Piece("Star", Star, StarPlace).PoppingUp();
            var quiz = board.Child("Quiz").Add(new CorrectAnswerMiniGame { objectToEnable = star });
            for (int i = 0; i < pictures.Length; i++)
            {
                var place = level.Spot($"Picture {pictures[i].Name}", board.Transform.PointToWorld(new((i - (pictures.Length - 1) / 2f) * 2.2f, 0, 1.8f)), yaw);
                place.Show(Plinth);
                var model = place.Piece("Model", pictures[i].Model.Mesh, Vector3.Up * 0.84f);
                var bounds = pictures[i].Model.Mesh.Bounds;
                var label = place.Readout(pictures[i].Name.ToUpperInvariant(), new(0, 0.45f, 0.46f), 0.16f, Navy);
                var picture = model.MakeUsable(new AnswerState
                {
                    correctAnswerMiniGame = quiz, text = label, answer = i == right ? Game.Answer.True : Game.Answer.False,
                    puzzleDimention = PuzzleDimention.ThreeDPuzzle,
                }, bounds.GrownBy(0.1f), reach: 0.9);
                picture.trigger = model.FindDescendant("Reach")!;
                if (i != right)
                    quiz.objectsToDisable.Add(place);
            }
            return Settled(quiz, star);
        }

        /// <summary>
        /// A button for each letter of the word, side by side along +x from <paramref name="at"/>, named "Letter " and the letter
        /// and its place. Its aftermath is the word spelt.
        /// </summary>
        public GuessTheWord LetterButtons(string name, string word, string letters, Vector3 at, double yaw)
        {
            var wall = level.Spot(name, at, yaw);
            var guess = wall.Add(new GuessTheWord { wordToGuess = word });
            var spelt = wall.Readout(Respell.Blanks(word.Length), new((letters.Length - 1) * 1.3f, 2.5f, 0.17f), 0.4f, Navy);
            spelt.outlineColor = White;
            var respell = wall.Add(new Respell { guess = guess, spelt = spelt });
            for (int i = 0; i < letters.Length; i++)
            {
                var button = level.Spot($"Letter {letters[i]}{i + 1}", wall.Transform.PointToWorld(new(i * 2.6f, 0, 0)), yaw, clear: 1);
                // A clear walk along the buttons, so that no desk stands between one and the next.
                var front = button.Transform.PointToWorld(Vector3.Forward * 1.2f);
                level.Site.RoomAt(front + Vector3.Up * 0.1f)?.Reserve(front, 1.3);
                button.Show(Button);
                button.Readout($"{letters[i]}", new(0, 1.3f, 0.17f), 0.45f, Navy);
                var pointer = button.Piece("Hint", Model.Of(m => m.Cone(0.12, 0.3, Lime).Turn(180)), new(0, 2.05f, 0.1f));
                pointer.Add(new TweenPlayer { make = part => part.MoveLocalTo(part.LocalPosition + Vector3.Up * 0.2f, 0.5f).Looped(Tween.Forever, backAndForth: true) });
                var press = button.MakeUsable(new EnterTheWord { wordEnter = $"{letters[i]}", guessTheWord = guess, hand = pointer },
                    Bounds.Around(new(0, 1.3f, 0), new(0.8f, 0.8f, 0.3f)), reach: 0.5);
                press.trigger = button.FindDescendant("Reach")!;
                respell.buttons.Add(press);
            }
            Aftermath.Of(guess, () =>
            {
                guess.wordEnter = word;
                foreach (var button in respell.buttons)
                {
                    button.hand.Deactivate();
                    button.trigger.Deactivate();
                }
            });
            return guess;
        }

        /// <summary>A cage round a classmate, who walks <paramref name="route"/> once it is broken open.</summary>
        public FreeNPCMiniGame Cage(string name, Vector3 at, double yaw, int look, GuideStop[] route, float walkSeconds)
        {
            var cage = level.Spot(name, at, yaw, clear: 2);
            var bars = cage.Piece("Bars", CageBars);
            bars.Layer = GameLayers.Furniture;
            bars.Add(new BoxCollider { Center = Vector3.Up * 1.1f, Size = new(1.8f, 2.2f, 1.8f) });
            var guide = Guides.Classmate(level.Root, look, Guides.Route(level.Root, route, backAndForth: false));
            guide.Enabled = false;
            var figure = guide.FindInChildren<Animator>()!;
            var free = cage.MakeUsable(new FreeNPCMiniGame
            {
                freeTheNPCState = FreeNPCMiniGame.FreeTheNPCState.RunToOtherPoint, box = bars, guidePatrol = guide,
                pillarBlastParticle = cage.Starburst(Vector3.Up, Yellow), npcAnimator = figure, waitToStop = walkSeconds,
            }, Bounds.Around(new(0, 1.1f, 0), new(2, 2.2f, 2)), reach: 0.8, solid: false);
            free.trigger = cage.FindDescendant("Reach")!;
            return free;
        }
    }

    /// <summary>Chalk big enough to be read from across the room.</summary>
    static void Question(SceneObject board, string question)
    {
        var chalk = board.Readout(question, new(0, BoardY, 0.02f), 0.72f, White);
        chalk.box = new(4.9f, 1.7f);
        chalk.outlineColor = Chalkboard.Darker(0.4f);
    }

    /// <summary>Once answered, the star shows and the wrong answers are gone.</summary>
    static CorrectAnswerMiniGame Settled(CorrectAnswerMiniGame quiz, SceneObject star)
    {
        Aftermath.Of(quiz, () =>
        {
            star.Activate();
            quiz.objectsToDisable.SetActive(false);
        });
        return quiz;
    }

    // None red or green, the colours that a tapped answer's writing turns, and deep, so that the red reads on them too.
    static Color Seats(int index) => new[] { Blue, Purple, Navy, Orange }[index % 4].Darker(0.45f);
}

/// <summary>
/// Shows above the letter buttons what they have spelt so far, and once they have spelt a whole word that is not the
/// password, says so and lets them be pressed again, so that a slip is no dead end.
/// </summary>
public sealed class Respell : Component
{
    public required GuessTheWord guess;
    public required WorldText spelt;
    public readonly List<EnterTheWord> buttons = [];
    int shown;

    /// <summary>The letters spelt so far, spaced, and a stroke for each still to come.</summary>
    public static string Blanks(int count, string spelt = "") =>
        string.Join(' ', Enumerable.Range(0, Math.Max(count, spelt.Length)).Select(i => i < spelt.Length ? spelt[i] : '_'));

    protected override void OnFrame()
    {
        if (guess.wordEnter.Length != shown)
            (spelt.text, shown) = (Blanks(guess.wordToGuess.Length, guess.wordEnter), guess.wordEnter.Length);
        if (guess.wordEnter.Length < guess.wordToGuess.Length || guess.wordEnter == guess.wordToGuess)
            return;
        UiManager.Instance.ShowMessage($"{guess.wordEnter} is not the password. Try again!");
        guess.wordEnter = "";
        foreach (var button in buttons)
        {
            button.hand.Activate();
            button.trigger.Activate();
        }
    }
}

/// <summary>The stage coffin, which opens once its props are in.</summary>
public static class StageCoffin
{
    static Mesh Box => Model.Of(m => m.RoundBox(1, 0.6, 2.2, Palette.Walnut, 0.08).On(0, 0.25, 0)
        .RoundBox(1.2, 0.25, 2.4, Palette.Maroon, 0.06).On(0, 0, 0).RoundBox(0.86, 0.05, 2.06, Palette.Red, 0.03).At(0, 0.8, 0));

    // Deep enough to hide what lies on the cushion until it opens.
    static Mesh Lid => Model.Of(m => m.RoundBox(1.04, 0.3, 2.24, Palette.Brown, 0.07).On(0.52, 0, 0)
        .Star(0.22, 0.05, Palette.Gold).FaceUp().At(0.52, 0.31, 0.5));

    extension(LevelBuilder level)
    {
        /// <summary>A coffin on a low bier that wants <paramref name="count"/> items of a kind. Its aftermath is to be open.</summary>
        public CoffinMiniGame Coffin(string name, Vector3 at, double yaw, PickupItemType kind, int count)
        {
            var body = level.Spot(name, at, yaw, clear: 2);
            body.Show(Box);
            var lid = body.Piece("Lid", Lid, new(-0.52f, 0.85f, 0))
                .Moving(part => part.TurnLocalTo(Quaternion.Euler(0, 0, 100), 0.9f).Eased(Ease.OutBack));
            var inside = new List<SceneObject>();
            for (int i = 0; i < count; i++)
                inside.Add(body.Piece($"Placed {i + 1}", ItemModels.Of(kind), new(0, 0.82f, (i - (count - 1) / 2f) * 0.6f)).PoppingUp());
            var burst = body.Child("Opened", Vector3.Up * 1.2f).Hidden();
            var sparkle = burst.Add(new ParticleEmitter
            {
                texture = ParticleShapes.Sparkle, colors = [Palette.Gold, Palette.White, Palette.Lilac], burst = 40, coneAngle = 50,
                speed = (1.5f, 3.5f), lifetime = (0.8f, 1.4f), size = (0.12f, 0.25f), playsOnEnable = true,
            });
            body.Readout("PROPS", new(0, 0.55f, 1.21f), 0.2f, Palette.Gold);
            var tally = body.Child("Tally", Vector3.Up * 2).Add(new WorldText
            {
                size = 0.36f, tint = Palette.Gold, outlineColor = Palette.Ink, facesCamera = true,
            });
            tally.Owner.Add(new WorldMarker { span = 0.45f });
            var coffin = body.MakeUsable(new CoffinMiniGame
            {
                requiredType = kind, itemAmountRequired = count, objectToEnable = inside, coffinLid = lid.Get<TweenPlayer>(), coffinLidOpen = sparkle,
            }, Bounds.Around(new(0, 0.5f, 0), new(1.2f, 1, 2.4f)));
            coffin.trigger = body.FindDescendant("Reach")!;
            body.Add(new CoffinTally { coffin = coffin, shown = tally });
            Aftermath.Of(coffin, () =>
            {
                inside.SetActive(true);
                lid.Transform.LocalRotation = Quaternion.Euler(0, 0, 100);
                coffin.placedObjects = count;
                body.Retire();
            });
            return coffin;
        }
    }
}

/// <summary>Over a closed coffin, above its marker, how many of its items are in; gone once it opens.</summary>
public sealed class CoffinTally : Component
{
    public required CoffinMiniGame coffin;
    public required WorldText shown;
    int counted = -1;

    protected override void OnFrame()
    {
        if (coffin.placedObjects == counted)
            return;
        counted = coffin.placedObjects;
        shown.text = $"{counted}/{coffin.itemAmountRequired}";
        shown.Owner.SetActive(counted < coffin.itemAmountRequired);
    }
}
