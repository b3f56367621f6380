namespace LastBell.Game;

public sealed partial class UserPrefs
{
    /// <summary>The current level (from 1), and which levels and tasks (from 0) are done.</summary>
    public sealed class LevelPrefs
    {
        /// <summary>
        /// Stays -1 unless <see cref="currentChapter"/> is used, so saved games have their keys under "Chapter-1".
        /// </summary>
        int _currentChapter = -1;

        public int CurrentLevel { get => Store.GetInt("levelNo", 1); set => Store.SetInt("levelNo", value); }

        public int currentChapter
        {
            get => _currentChapter == -1 ? _currentChapter = Store.GetInt("ChapterNo", 1) : _currentChapter;
            set => Store.SetInt("ChapterNo", _currentChapter = value);
        }

        public void Init() => _currentChapter = -1;

        public bool GetLevelCompleteStatus(int levelNo) => Store.GetFlag(LevelKey(levelNo));
        public void SetLevelCompleteStatus(int levelNo, bool isCompleted) => Store.SetFlag(LevelKey(levelNo), isCompleted);
        public bool GetTaskCompleteStatus(int levelNo, int taskNum) => Store.GetFlag(TaskKey(levelNo, taskNum));
        public void SetTaskCompleteStatus(int levelNo, int taskNum, bool isCompleted) =>
            Store.SetFlag(TaskKey(levelNo, taskNum), isCompleted);

        string LevelKey(int level) => $"Chapter{_currentChapter}Level{level}Completed";
        string TaskKey(int level, int task) => $"Chapter{_currentChapter}Level{level}Task{task}Completed";
    }
}
