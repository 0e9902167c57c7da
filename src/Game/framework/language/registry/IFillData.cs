namespace Korva.Game;

/// <summary>A table that builds its index by key on demand.</summary>
public interface IFillData
{
    void FillDic();
}
