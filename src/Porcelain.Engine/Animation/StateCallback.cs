namespace Porcelain.Engine.Animation;

/// <summary>Which of a state behaviour's three callbacks to call.</summary>
internal enum StateCallback
{
    Enter,
    Update,
    Exit,
}
