namespace _GameCore.Scripts.Signals.Common;

public static class Signal
{
}
