/*
 * Numbers the levels so that a saved integer can be cast to a level, and one level can be turned
 * into the next by adding 1.
 */
namespace Scripts;

/// <summary>A level's number. Play counts from 1, and levels are compared as plain integers.</summary>
public enum Level
{
    /// <summary>
    /// No member sets a value, so each number follows from its position: Level_0 is 0 and Level_71
    /// is 71. Inserting or reordering members would shift what saved numbers mean.
    /// </summary>
    Level_0, Level_1, Level_2, Level_3, Level_4, Level_5, Level_6, Level_7,
    Level_8, Level_9, Level_10, Level_11, Level_12, Level_13, Level_14, Level_15,
    Level_16, Level_17, Level_18, Level_19, Level_20, Level_21, Level_22, Level_23,
    Level_24, Level_25, Level_26, Level_27, Level_28, Level_29, Level_30, Level_31,
    Level_32, Level_33, Level_34, Level_35, Level_36, Level_37, Level_38, Level_39,
    Level_40, Level_41, Level_42, Level_43, Level_44, Level_45, Level_46, Level_47,
    Level_48, Level_49, Level_50, Level_51, Level_52, Level_53, Level_54, Level_55,
    Level_56, Level_57, Level_58, Level_59, Level_60, Level_61, Level_62, Level_63,
    Level_64, Level_65, Level_66, Level_67, Level_68, Level_69, Level_70, Level_71,
}
