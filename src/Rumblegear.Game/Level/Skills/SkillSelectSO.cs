namespace Rumblegear.Game;

/// <summary>The catalogue of the skills that can be picked during a run.</summary>
public sealed class SkillSelectSO
{
    public const string Path = "SkillSelectData";

    public required SkillData[] skillSelectList { get; init; }

    public sealed record SkillData
    {
        public SkillSelectRuntime skillName { get; init; }
        public SkillSelectType skillSelectType { get; init; } = SkillSelectType.A;
        public string skillNameStr { get; init; } = "";
        public Sprite? icon { get; init; }
        public string decs { get; init; } = "";

        /// <summary>How many times a run may take it.</summary>
        public int maxStack { get; init; } = 1;

        /// <summary>The stage at whose start it joins the run's pool.</summary>
        public int stageUnlock { get; init; } = 1;
    }
}
