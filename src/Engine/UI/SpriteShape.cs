namespace Engine;

/// <summary>The shapes and icons an image can show; the desktop draws each procedurally.</summary>
public enum SpriteShape
{
    Rect, RoundedRect, Circle,
    Coin, Cash, Gear, Close, Check, Arrow, Lock, Star, Play, Hand, Question,
}
