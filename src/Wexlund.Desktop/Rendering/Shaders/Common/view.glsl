// What holds for everything that one camera draws. ViewUniforms.cs lays out the same fields in the same order.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;               float seconds;
    vec3 toSun;             float night;
    vec3 sunlight;          float clouds;
    vec3 skyAmbient;        float fogDensity;
    vec3 groundAmbient;     float groundLevel;
    vec3 zenith;            float shadowStrength;
    vec3 horizon;           float shadowSoftness;
    vec3 headlightPosition; float headlightRange;
    vec3 headlightForward;  float shadowOffset;
    vec3 headlightColor;    float lampStrength;
    vec3 underGlowPosition; float mirrorLevel;
    vec3 underGlowColor;    float reflectionFade;
    vec3 screenRight;       float lampMapScale;
    vec3 screenUp;          float lampMapLeft;
    vec3 screenForward;     float lampMapBack;
    float lampMapLevel;     float padding;          vec2 floorCentre;
};
