internal sealed class GameProgressController { public void NextLevel() { } public void ToCurrentLevel() { } }
