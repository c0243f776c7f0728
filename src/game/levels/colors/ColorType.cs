namespace _Project.Scripts;

/// <summary>The colour of a car or of anything keyed to one. Level files store the numbers.</summary>
public enum ColorType
{
    None = -1,
    Blue = 1,
    Brown = 2,
    Bubblegum = 18,
    Cherry = 15,
    Cream = 16,
    Cyan = 3,
    DarkBlue = 17,
    DarkGreen = 5,
    Green = 4,
    Lilac = 13,
    Orange = 7,
    Pink = 8,
    Purple = 9,
    Red = 10,
    White = 12,
    Yellow = 14,
}
