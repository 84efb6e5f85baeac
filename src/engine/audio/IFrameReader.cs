namespace Tavorin.Engine;

/// <summary>Hands out a sound frame by frame: X is the left sample and Y the right.</summary>
internal interface IFrameReader
{
    bool TryRead(out Vector2 frame);
}
