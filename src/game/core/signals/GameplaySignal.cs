namespace _GameCore.Scripts.Signals.Gameplay;

public static class Signal
{
}
